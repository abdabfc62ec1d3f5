using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Makes the picture of a prop for the tray and the book.</summary>
public static class StickerIcon
{
    /// <summary>How much of an icon's longer side the prop takes up, the rest being its border.</summary>
    public const float PictureShare = LongSide / (LongSide + 2 * (Border + Lip));

    private const float LongSide = 200;
    private const float Border = 11;
    private const float Lip = 3;
    private const int BorderSteps = 16;

    /// <summary>The size, in world units, of a prop whose lines keep their weight as an icon.</summary>
    private const float UsualSize = 2.8f;

    private static readonly Color LipColor = Light.Plum.WithAlpha(0.22f);

    /// <summary>The prop with a white border. It may be made on any thread; the caller owns it.</summary>
    public static Sprite Of(Prop prop)
    {
        var size = prop.Drawing.Bounds.Size;
        var drawing = new Drawing(prop.Pieces, Math.Clamp(Math.Max(size.X, size.Y) / UsualSize, 0.55f, 1.8f));
        float density = LongSide / Math.Max(drawing.Bounds.Width, drawing.Bounds.Height);
        var pixels = Vector2.Round(drawing.Bounds.Size * density + new Vector2(2 * (Border + Lip)));

        using var picture = Drawing.Paint(pixels, drawing.Bounds.Center, density, canvas => drawing.DrawOn(canvas));
        using var paper = Sprite.Paint(picture.Width, picture.Height, canvas => Spread(canvas, picture));
        var icon = Sprite.Paint(picture.Width, picture.Height, canvas =>
        {
            Stamp(canvas, paper, Lip, LipColor);
            Stamp(canvas, paper, 0, Color.White);
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        });
        return new Sprite(icon) { Name = prop.Name }.WithSmallerCopies();
    }

    private static void Spread(SKCanvas canvas, SKImage picture)
    {
        // The inner round fills the gaps that the outer one leaves beside thin lines.
        for (int step = 0; step < BorderSteps * 3 / 2; step++)
        {
            var offset = step < BorderSteps
                ? Paths.Direction((float)step / BorderSteps) * Border
                : Paths.Direction(2f * step / BorderSteps) * Border / 2;
            canvas.DrawImage(picture, MathF.Round(offset.X), MathF.Round(offset.Y), SKSamplingOptions.Default);
        }
    }

    private static void Stamp(SKCanvas canvas, SKImage shape, float down, Color color)
    {
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawImage(shape, 0, down, SKSamplingOptions.Default, paint);
    }
}
