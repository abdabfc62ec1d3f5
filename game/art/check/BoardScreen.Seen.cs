using SkiaSharp;

namespace Tuckaway.Game;

internal sealed partial class BoardScreen
{
    /// <summary>A hint among the stickers placed so far: which of its pixels show, and how its outline reads.</summary>
    private sealed class Seen : IDisposable
    {
        private readonly BoardScreen screen;
        private readonly Layer shape;
        private readonly List<Layer> inFront;
        private readonly SKImage picture;
        private readonly byte[] colours;
        private readonly float alpha;
        private readonly int gap;

        public Seen(BoardScreen screen, Placed hint, IReadOnlyCollection<Placed> placed)
        {
            this.screen = screen;
            shape = screen.LayerOf(hint);
            inFront = [.. placed.Where(other => other.Order > hint.Order).OrderBy(other => other.Order)
                .Select(screen.LayerOf).Where(layer => layer.Area.IntersectsWith(shape.Area))];
            picture = screen.Compose(placed);
            using var pixels = picture.PeekPixels();
            colours = pixels.GetPixelSpan().ToArray();
            alpha = screen.AlphaOf(hint);
            gap = Math.Max(1, (int)MathF.Round(EdgeGapOnScreen * screen.density));
        }

        /// <summary>The pixels that the hint covers, on the screen or off it.</summary>
        public IEnumerable<(int X, int Y)> Pixels
        {
            get
            {
                for (int y = shape.Area.Top; y < shape.Area.Bottom; y++)
                {
                    for (int x = shape.Area.Left; x < shape.Area.Right; x++)
                    {
                        if (shape.AlphaAt(x, y) >= Solid)
                            yield return (x, y);
                    }
                }
            }
        }

        /// <summary>The sticker drawn in front that hides a pixel, if any.</summary>
        public Placed? FrontAt(int x, int y) => inFront.FindLast(layer => layer.AlphaAt(x, y) >= Solid)?.Sticker;

        /// <summary>How much the hint darkens the pixel, in L*.</summary>
        public float FallAt(int x, int y)
        {
            int at = (y * screen.Width + x) * 4;
            return Lightness.Fall(colours[at], colours[at + 1], colours[at + 2], alpha * shape.AlphaAt(x, y) / 255f);
        }

        /// <summary>
        /// Null inside the outline. On it, whether the hint makes the step from a pixel just inside to one a little way
        /// outside clearly greater than the ground alone makes it: a hint on stripes, burners or balls is lost in them.
        /// </summary>
        public OutlinePixel? EdgeAt(int x, int y)
        {
            foreach (var (dx, dy) in Across)
            {
                if (shape.AlphaAt(x + dx, y + dy) >= Solid)
                    continue;
                var (outX, outY) = (x + gap * dx, y + gap * dy);
                var (inX, inY) = shape.AlphaAt(x - dx, y - dy) >= Solid ? (x - dx, y - dy) : (x, y);
                bool isBlocked = shape.AlphaAt(outX, outY) >= Solid || !screen.IsInPlay(outX, outY);
                if (isBlocked || FrontAt(outX, outY) is not null)
                    return OutlinePixel.Lost;

                float inside = LightnessAt(inX, inY), outside = LightnessAt(outX, outY);
                float step = Math.Abs(inside - FallAt(inX, inY) - outside) - Math.Abs(inside - outside);
                return step >= LegibleStep ? OutlinePixel.Legible : OutlinePixel.Lost;
            }

            return null;
        }

        public void Dispose() => picture.Dispose();

        private float LightnessAt(int x, int y)
        {
            int at = (y * screen.Width + x) * 4;
            return Lightness.Of(colours[at], colours[at + 1], colours[at + 2]);
        }
    }
}
