using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>
/// Gathers the smaller copies of many sprites onto a few shared pictures, those of each size on pictures of their own.
/// Sprites that are drawn one after another from one picture cost the graphics card one draw, not one each.
/// </summary>
/// <remarks>It owns the pictures: dispose of it once none of its sprites is drawn any more.</remarks>
public sealed class SpriteSheet : IDisposable
{
    private const int Side = 1024;

    // Smooth sampling reaches a pixel beyond a copy's edge.
    private const int Gap = 2;

    private readonly List<SKImage> pictures = [];

    private SpriteSheet()
    {
    }

    /// <summary>Moves the sprites' smaller copies onto new pictures. Copies too large for one are left as they are.</summary>
    public static SpriteSheet Gather(IReadOnlyCollection<Sprite> sprites)
    {
        var sheet = new SpriteSheet();
        int sizes = sprites.Count == 0 ? 0 : sprites.Max(sprite => sprite.SmallerCopies);
        for (int size = 0; size < sizes; size++)
        {
            var copies = sprites.Distinct()
                .Where(sprite => sprite.SmallerCopies > size && sprite.SmallerCopy(size) is { IsShared: false } copy &&
                    Fits(copy.Source))
                .OrderByDescending(sprite => sprite.SmallerCopy(size).Source.Height)
                .ToList();
            while (copies.Count > 0)
                sheet.Fill(copies, size);
        }

        return sheet;
    }

    public void Dispose() => pictures.ForEach(picture => picture.Dispose());

    private static bool Fits(SKRect source) => source.Width + 2 * Gap <= Side && source.Height + 2 * Gap <= Side;

    /// <summary>Places copies of one size in rows, tallest first, on one picture, and takes them off the list.</summary>
    private void Fill(List<Sprite> copies, int size)
    {
        var placed = new List<(Sprite Sprite, SKRect Region)>();
        float x = 0, y = 0, rowHeight = 0;
        foreach (var sprite in copies)
        {
            var source = sprite.SmallerCopy(size).Source;
            if (x + source.Width + 2 * Gap > Side)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + source.Height + 2 * Gap > Side)
                continue;

            placed.Add((sprite, SKRect.Create(x + Gap, y + Gap, source.Width, source.Height)));
            x += source.Width + 2 * Gap;
            rowHeight = MathF.Max(rowHeight, source.Height + 2 * Gap);
        }

        int height = (int)MathF.Ceiling(placed.Max(copy => copy.Region.Bottom)) + Gap;
        var picture = Sprite.Paint(Side, height, canvas =>
        {
            using var paint = new SKPaint();
            foreach (var (sprite, region) in placed)
            {
                // The gap repeats the copy's edge, as a picture of its own would be sampled beyond it.
                var copy = sprite.SmallerCopy(size);
                var shift = SKMatrix.CreateTranslation(region.Left - copy.Source.Left, region.Top - copy.Source.Top);
                using var edges = copy.Image.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, shift);
                paint.Shader = edges;
                canvas.DrawRect(SKRect.Inflate(region, Gap, Gap), paint);
            }
        });
        pictures.Add(picture);
        foreach (var (sprite, region) in placed)
        {
            sprite.MoveSmallerCopy(size, picture, region);
            copies.Remove(sprite);
        }
    }
}
