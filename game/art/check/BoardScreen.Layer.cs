/*
 * Keeps a sticker's painted image beside a managed copy of its bytes, made once, so that reading
 * alpha pixel by pixel never goes back to Skia.
 */
using SkiaSharp;

namespace Tuckaway.Game;

internal sealed partial class BoardScreen
{
    /// <summary>A sticker's picture, placed on the screen; its alpha is read straight from it.</summary>
    private sealed class Layer
    {
        private readonly byte[] pixels;

        public Layer(Placed sticker, SKImage image, SKRectI area)
        {
            (Sticker, Image, Area) = (sticker, image, area);
            using var pixmap = image.PeekPixels();
            pixels = pixmap.GetPixelSpan().ToArray();
        }

        public Placed Sticker { get; }
        public SKImage Image { get; }
        public SKRectI Area { get; }

        /// <summary>
        /// Relies on four bytes a pixel with alpha last, and on unpadded rows.
        /// </summary>
        public byte AlphaAt(int x, int y) => Area.Contains(x, y)
            ? pixels[((y - Area.Top) * Area.Width + x - Area.Left) * 4 + 3]
            : (byte)0;
    }
}
