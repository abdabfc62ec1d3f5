using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Covers its image with dotted paper, but for a round hole that is cut like a sticker.</summary>
public sealed class IrisMaterial : Material
{
    /// <summary>The parameter for the hole's size, from <see cref="Closed"/> to <see cref="Open"/>.</summary>
    public const string Radius = "_Radius";

    public const float Closed = 0;
    public const float Open = 0.7f;

    private const float BorderWidth = 26;
    private const float InkWidth = 6;

    private static readonly SKShader Paper = PaintPaper();

    /// <summary>Closed, it is all paper.</summary>
    public override bool IsOpaque(Color tint) => this[Radius] <= Closed && tint.A >= 1;

    public override void Draw(Painter painter, Sprite? sprite, Rect area, Color tint)
    {
        float opening = Math.Clamp(this[Radius] / Open, 0, 1);
        float reach = area.Size.Length() / 2 + InkWidth;
        float hole = opening * reach;

        // The border thins out with the last of the hole, so that no dot is left behind.
        float border = MathF.Min(BorderWidth, hole);
        var centre = new SKPoint(area.Center.X, -area.Center.Y);
        var paper = painter.Brush(tint);
        paper.Shader = Paper;
        if (hole > 0)
            DrawRing(painter.Canvas, paper, centre, hole, reach);
        else
            painter.Canvas.DrawRect(Painter.OnCanvas(area), paper);

        DrawRing(painter.Canvas, painter.Brush(Color.White), centre, hole, hole + border);
        DrawRing(painter.Canvas, painter.Brush(Palette.Ink), centre, hole - MathF.Min(InkWidth, hole), hole);
    }

    private static void DrawRing(SKCanvas canvas, SKPaint paint, SKPoint centre, float inner, float outer)
    {
        if (outer <= inner)
            return;

        paint.IsStroke = true;
        paint.StrokeWidth = outer - inner;
        canvas.DrawCircle(centre, (inner + outer) / 2, paint);
    }

    private static SKShader PaintPaper()
    {
        const int Tile = 96;
        const float Dot = 7;

        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.55f) };
        return Sprite.Paint(Tile, Tile, canvas =>
        {
            canvas.Clear(Color.Lerp(Palette.Rose, Palette.Cream, 0.6f));
            canvas.DrawCircle(Tile / 4, Tile / 4, Dot, paint);
            canvas.DrawCircle(Tile * 3 / 4, Tile * 3 / 4, Dot, paint);
        }).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
