using SkiaSharp;

namespace tolvex.sdk;

/// <summary>
/// A rounded shape with an ink line and, if it has a lip, a darker edge that shows below its rectangle. On a button it
/// sinks onto the lip with the button's face, and pales while the button is off.
/// </summary>
public sealed class Plate : Graphic
{
    private const float PaleShare = 0.7f;

    public Plate(Color color) => Color = color;

    /// <summary>More than half the shorter side makes a pill or a circle.</summary>
    public float CornerRadius { get; set; } = 40;

    public float LineWidth { get; set; } = 5;
    public float Lip { get; set; }

    protected override void Draw(Painter painter)
    {
        var button = Node.Get<Button>();
        var color = button is { Interactable: false } ? Color.Lerp(Color, Palette.Well, PaleShare) : Color;
        var face = Widget.Rect;
        float radius = MathF.Min(CornerRadius, MathF.Min(face.Width, face.Height) / 2);
        if (Lip > 0)
        {
            var edge = face with { Y = face.Y - Lip, Height = MathF.Min(face.Height, 2 * (radius + Lip)) };
            DrawShape(painter, edge, radius, Palette.Shaded(color));
        }

        DrawShape(painter, face with { Y = face.Y + (button?.Face?.Offset.Y ?? 0) }, radius, color);
    }

    private void DrawShape(Painter painter, Rect area, float radius, Color fill)
    {
        var shape = new Insets(LineWidth / 2).Shrink(area);
        painter.Fill(shape, fill, radius);
        if (LineWidth <= 0)
            return;

        var pen = painter.Brush(Palette.Ink.WithAlpha(Alpha));
        (pen.Style, pen.StrokeWidth) = (SKPaintStyle.Stroke, LineWidth);
        painter.Canvas.DrawRoundRect(Painter.OnCanvas(shape), radius, radius, pen);
    }
}
