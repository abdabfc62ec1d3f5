using SkiaSharp;

namespace tolvex.sdk;

/// <summary>The dotted paper that everything lies on.</summary>
public static class Paper
{
    private const float Resolution = 0.5f;
    private const float DotSpacing = 72;
    private const float DotRadius = 5.5f;

    private static readonly Color DotColor = Color.White.WithAlpha(0.55f);

    /// <summary>The sheet in the usual colours.</summary>
    public static Sprite Default => field ??= Paint(Palette.PaperTop, Palette.PaperBottom);

    /// <summary>A sheet the size of the screen, owned by the caller. It draws faster than its dots would.</summary>
    public static Sprite Paint(Color top, Color bottom)
    {
        var size = Screen.Size;
        var picture = Sprite.Paint((int)(size.X * Resolution), (int)(size.Y * Resolution), canvas =>
        {
            canvas.Scale(Resolution);
            using var wash = SKShader.CreateLinearGradient(
                default, new SKPoint(0, size.Y), [top, bottom], SKShaderTileMode.Clamp);
            using var ground = new SKPaint { Shader = wash };
            using var dot = new SKPaint { Color = DotColor, IsAntialias = true };
            canvas.DrawPaint(ground);
            for (int row = 0; row * DotSpacing / 2 < size.Y; row++)
            {
                for (float x = row % 2 * DotSpacing / 2; x < size.X + DotRadius; x += DotSpacing)
                    canvas.DrawCircle(x, (row + 0.5f) * DotSpacing / 2, DotRadius, dot);
            }
        }, isOpaque: true);
        return new Sprite(picture, Resolution) { Name = "Paper" };
    }
}
