/*
 * Checks that moving the smaller copies of several sprites onto one shared sheet does not change
 * how they draw. Each copy's pixels are taken before gathering and compared byte by byte
 * afterwards. One sprite is disposed in between, so the others must not depend on its pictures.
 */
using SkiaSharp;

namespace Tuckaway.Tests;

public class SpriteSheetTests
{
    [Fact]
    public void Gathered_copies_draw_as_their_own_pictures_did_and_outlive_a_neighbour_that_is_disposed()
    {
        // Sizes and colours all differ, so a copy that took pixels from its neighbour on the sheet
        // would not match.
        Sprite[] sprites = [Striped(90, 60, SKColors.Tomato), Striped(140, 40, SKColors.SeaGreen), Striped(50, 120, SKColors.Navy)];
        // ToArray draws at once; a lazy query would run only after the gathering and compare the
        // sheet with itself.
        var before = sprites.Select(Drawn).ToArray();

        using var sheet = SpriteSheet.Gather(sprites);
        Assert.All(sprites, sprite => Assert.True(sprite.SmallerCopy(0).IsShared));
        sprites[0].Dispose();
        for (int i = 1; i < sprites.Length; i++)
            Assert.Equal(before[i], Drawn(sprites[i]));
    }

    // Colour reaches every edge, where smooth sampling would show a seam if it read a neighbour or nothing.
    private static Sprite Striped(int width, int height, SKColor color)
    {
        using var stripe = new SKPaint { Color = SKColors.White };
        return new Sprite(Sprite.Paint(width, height, canvas =>
        {
            canvas.Clear(color);
            for (int x = 0; x < width; x += 8)
                canvas.DrawRect(x, 0, 3, height, stripe);
        })).WithSmallerCopies();
    }

    /// <summary>Every copy, each a little larger than its own size.</summary>
    private static byte[][] Drawn(Sprite sprite) =>
    [
        .. Enumerable.Range(0, sprite.SmallerCopies).Select(index =>
        {
            var copy = sprite.SmallerCopy(index);
            // Drawing at 1.3 times the size forces smooth sampling between pixels, at the edges
            // too. A copy 45 wide becomes 58, the fraction being cut off.
            var size = new SKSizeI((int)(copy.Source.Width * 1.3f), (int)(copy.Source.Height * 1.3f));
            using var picture = Sprite.Paint(size.Width, size.Height, canvas =>
                canvas.DrawImage(copy.Image, copy.Source, SKRect.Create(size), Painter.Smooth));
            using var pixels = picture.PeekPixels();
            // Copied out because the span points into a picture that is disposed on return.
            return pixels.GetPixelSpan().ToArray();
        }),
    ];
}
