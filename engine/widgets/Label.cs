using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>Text in a widget's rectangle: shaped, wrapped and, where it would not fit, made smaller.</summary>
public sealed class Label(string text = "") : Graphic
{
    private TextBlock? block;

    public string Text { get; set; } = text;
    public Font Font { get; set; } = Font.Default;

    /// <summary>In canvas units; the most that is used.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>Where the text sits in the rectangle; see the point anchors of <see cref="Anchor"/>.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Off, text that does not fit runs over the rectangle's edges.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>The width of a line around the letters.</summary>
    public float StrokeWidth { get; set; }

    public Color StrokeColor { get; set; } = Color.White;

    /// <summary>The size that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The font size in use, after any shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    private TextBlock Block
    {
        get
        {
            var request = new TextRequest(Text ?? "", Font, FontSize, Widget.Rect.Size, Alignment.Min.X, Wrap, ShrinkToFit);
            if (block?.Request != request)
                block = new TextBlock(request);
            return block;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Alpha <= 0 || Block.Glyphs is not { } glyphs)
            return;

        var rect = Widget.Rect;
        var corner = rect.Min + (rect.Size - Block.Size) * Alignment.Min;
        float top = -(corner.Y + Block.Size.Y);
        if (StrokeWidth > 0)
        {
            var pen = painter.Brush(StrokeColor.WithAlpha(StrokeColor.A * Alpha));
            (pen.Style, pen.StrokeWidth, pen.StrokeJoin) = (SKPaintStyle.Stroke, 2 * StrokeWidth, SKStrokeJoin.Round);
            painter.Canvas.DrawText(glyphs, corner.X, top, pen);
        }

        painter.Canvas.DrawText(glyphs, corner.X, top, painter.Brush(Color));
    }
}
