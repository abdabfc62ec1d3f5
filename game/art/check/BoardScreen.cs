using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>A board's wide view on the measured screen, with each sticker's picture where it falls.</summary>
internal sealed class BoardScreen
{
    /// <summary>The hint's strength, as the places draw it.</summary>
    private const float HintAlpha = StickerArt.HintAlpha;

    private const float HardHintAlpha = StickerArt.HardHintAlpha;

    /// <summary>How far outside the outline its ground is compared with the hint, in pixels of the screen.</summary>
    private const float EdgeGapOnScreen = 4;

    private const float LabelSize = 24;
    private const float LineSpacing = 1.25f;

    /// <summary>How much more an outline must stand out than its ground does alone, in L*, to be made out.</summary>
    private const float LegibleStep = 8;

    /// <summary>A pixel at least this opaque belongs to a picture.</summary>
    private const byte Solid = 128;

    // Pictures are laid on whole pixels, so nothing is resampled.
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Nearest);

    private static readonly (int X, int Y)[] Across = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly Vector2 middle;
    private readonly float pixelsPerUnit;
    private readonly SKImage stage;
    private readonly Dictionary<Placed, Layer> layers = [];
    private readonly float density;
    private readonly Rect play;
    private readonly Rect hintButton;

    /// <param name="density">Pixels to each pixel of the 1080 × 1920 screen.</param>
    public BoardScreen(Layout layout, PlayScreen screen, float density)
    {
        this.density = density;
        (Width, Height) = ((int)(PlayScreen.Width * density), (int)(PlayScreen.Height * density));
        (play, hintButton) = (Scaled(PlayScreen.Play), Scaled(PlayScreen.HintButton));
        pixelsPerUnit = screen.PixelsPerUnit * density;

        // The page's point that falls on the middle of the screen.
        middle = layout.Origin + Iso.Upright(screen.Center);
        stage = Paint(new SKRectI(0, 0, Width, Height), canvas =>
        {
            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, Height), new SKColor[] { layout.Mood.Top, layout.Mood.Bottom },
                SKShaderTileMode.Clamp);
            using var ground = new SKPaint { Shader = gradient };
            canvas.ResetMatrix();
            canvas.DrawPaint(ground);
        }, canvas => layout.Stage.Drawing.DrawOn(canvas));
    }

    private int Width { get; }
    private int Height { get; }

    /// <summary>Measures a hint on the screen where these stickers are placed.</summary>
    public Measure Measure(Placed hint, IReadOnlyCollection<Placed> placed)
    {
        using var seen = new Seen(this, hint, placed);
        int area = 0, off = 0, outline = 0, uncovered = 0, legible = 0, shown = 0;
        double darkening = 0;
        var hidden = new Dictionary<Placed, int>();
        foreach (var (x, y) in seen.Pixels)
        {
            area++;
            var edge = seen.EdgeAt(x, y);
            outline += edge is null ? 0 : 1;
            if (!IsInPlay(x, y))
            {
                off++;
            }
            else if (seen.FrontAt(x, y) is { } front)
            {
                hidden[front] = hidden.GetValueOrDefault(front) + 1;
            }
            else
            {
                shown++;
                darkening += seen.FallAt(x, y);
                uncovered += edge is null ? 0 : 1;
                legible += edge == OutlinePixel.Legible ? 1 : 0;
            }
        }

        string covers = hidden.Count == 0 ? "nothing" : $"'{hidden.MaxBy(pair => pair.Value).Key.Label}'";
        return new Measure(
            Share(legible, outline), Share(uncovered, outline), shown == 0 ? 0 : (float)(darkening / shown),
            area == 0 ? 1 : (float)off / area, shown / (density * density), covers);

        static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;
    }

    /// <summary>The placed stickers and the hints, with the play area's edges and each hint's outline marked.</summary>
    public SKImage Annotated(IReadOnlyCollection<Placed> placed, Placed[] hints, HintSight[] sights)
    {
        using var picture = Compose(placed);
        return Sprite.Paint(Width, Height, canvas =>
        {
            canvas.DrawImage(picture, 0, 0, Sampling);
            foreach (var hint in hints.OrderBy(hint => hint.Order))
                DrawHint(canvas, hint, placed);
            MarkInterface(canvas);
            float line = play.Max.Y;
            foreach (var (index, (hint, sight)) in hints.Zip(sights).Index())
                line = Label(canvas, index + 1, hint, sight, line);
        });
    }

    /// <summary>The hint as the places draw it, its outline green where it can be made out, yellow where it is lost
    /// in what lies under it, and red where it is hidden.</summary>
    private void DrawHint(SKCanvas canvas, Placed hint, IReadOnlyCollection<Placed> placed)
    {
        var shape = LayerOf(hint);
        var inFront = placed.Where(other => other.Order > hint.Order).OrderBy(other => other.Order).ToList();
        using var shade = SKColorFilter.CreateBlendMode(
            SKColors.Black.WithAlpha((byte)(AlphaOf(hint) * 255)), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = shade };
        canvas.DrawImage(shape.Image, shape.Area.Left, shape.Area.Top, Sampling, paint);
        foreach (var front in inFront.Select(LayerOf))
            canvas.DrawImage(front.Image, front.Area.Left, front.Area.Top, Sampling);

        using var seen = new Seen(this, hint, placed);
        using var legible = new SKPaint { Color = SKColors.LimeGreen };
        using var lost = new SKPaint { Color = SKColors.Gold };
        using var hidden = new SKPaint { Color = SKColors.Red };
        foreach (var (x, y) in seen.Pixels)
        {
            if (seen.EdgeAt(x, y) is not { } edge)
                continue;
            bool isHidden = !IsInPlay(x, y) || seen.FrontAt(x, y) is not null;
            var mark = isHidden ? hidden : edge == OutlinePixel.Legible ? legible : lost;
            canvas.DrawRect(x, y, 1, 1, mark);
        }
    }

    private void MarkInterface(SKCanvas canvas)
    {
        using var veil = new SKPaint { Color = new SKColor(40, 30, 60, 110) };
        canvas.DrawRect(0, 0, Width, play.Y, veil);
        canvas.DrawRect(0, play.Max.Y, Width, Height - play.Max.Y, veil);
        canvas.DrawRect(hintButton.X, hintButton.Y, hintButton.Width, hintButton.Height, veil);
    }

    /// <summary>A number beside the hint, and lines below the play area that give its figures and faults.</summary>
    /// <returns>Where the last line was written.</returns>
    private float Label(SKCanvas canvas, int number, Placed hint, HintSight sight, float line)
    {
        var area = LayerOf(hint).Area;
        using var font = new SKFont(SKTypeface.Default, LabelSize);
        using var ink = new SKPaint { Color = sight.Fails ? SKColors.Red : SKColors.LimeGreen, IsAntialias = true };
        using var paper = new SKPaint { Color = SKColors.Black.WithAlpha(170) };
        var tag = new SKPoint(
            Math.Clamp(area.Right + 2, 0, Width - LabelSize), Math.Clamp(area.Top + LabelSize, LabelSize, Height));
        canvas.DrawRect(tag.X - 2, tag.Y - LabelSize, LabelSize, LabelSize + 3, paper);
        canvas.DrawText($"{number}", tag.X, tag.Y, SKTextAlign.Left, font, ink);

        string[] lines = [$"{number} {hint.Label}: {sight.Figures}", .. sight.Faults.Select(fault => $"    {fault}")];
        foreach (string text in lines)
            canvas.DrawText(text, LabelSize / 2, line += LabelSize * LineSpacing, SKTextAlign.Left, font, ink);
        return line;
    }

    private bool IsInPlay(int x, int y) =>
        x >= 0 && x < Width && play.Contains(new Vector2(x, y)) && !hintButton.Contains(new Vector2(x, y));

    private float AlphaOf(Placed hint) => hint.IsHard ? HardHintAlpha : HintAlpha;

    private SKImage Compose(IEnumerable<Placed> placed) => Sprite.Paint(Width, Height, canvas =>
    {
        canvas.DrawImage(stage, 0, 0, Sampling);
        foreach (var layer in placed.OrderBy(sticker => sticker.Order).Select(LayerOf))
            canvas.DrawImage(layer.Image, layer.Area.Left, layer.Area.Top, Sampling);
    });

    private Layer LayerOf(Placed sticker)
    {
        lock (layers)
        {
            if (layers.TryGetValue(sticker, out var layer))
                return layer;

            var corner = ToPixels(sticker.Bounds.Min);
            var far = ToPixels(sticker.Bounds.Max);
            var area = new SKRectI((int)corner.X - 2, (int)corner.Y - 2, (int)far.X + 3, (int)far.Y + 3);
            var image = Paint(area, _ => { }, canvas => sticker.Prop.Drawing.DrawOn(canvas, sticker.PageOrigin));
            return layers[sticker] = new Layer(sticker, image, area);
        }
    }

    private Vector2 ToPixels(Vector2 page) => new Vector2(Width, Height) / 2 + (page - middle) * pixelsPerUnit;

    /// <summary>Paints a part of the screen: first in pixels, then on the page.</summary>
    private SKImage Paint(SKRectI area, Action<SKCanvas> ground, Action<SKCanvas> draw) =>
        Sprite.Paint(area.Width, area.Height, canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            ground(canvas);
            canvas.Translate(Width / 2f, Height / 2f);
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(-middle.X, -middle.Y);
            draw(canvas);
        });

    private Rect Scaled(Rect rect) => new(rect.Min * density, rect.Size * density);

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

        public byte AlphaAt(int x, int y) => Area.Contains(x, y)
            ? pixels[((y - Area.Top) * Area.Width + x - Area.Left) * 4 + 3]
            : (byte)0;
    }
}

/// <summary>What a hint shows at one moment.</summary>
/// <param name="Legible">The share of the outline that shows and stands out from what lies beside it.</param>
/// <param name="Uncovered">The share of the outline that nothing in front hides, within the play area.</param>
internal readonly record struct Measure(
    float Legible, float Uncovered, float Contrast, float OffPlay, float Shown, string Covers);

/// <summary>Whether a pixel of a hint's outline can be made out where it is not hidden.</summary>
internal enum OutlinePixel
{
    Lost,
    Legible,
}

/// <summary>Lightness as the eye judges it.</summary>
internal static class Lightness
{
    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => ToLinear(value / 255f))];

    /// <summary>How much a black veil of that strength darkens a colour, in CIE L*.</summary>
    public static float Fall(byte r, byte g, byte b, float veil)
    {
        float kept = 1 - veil;
        return Of(Linear[r], Linear[g], Linear[b]) - Of(
            ToLinear(r * kept / 255f), ToLinear(g * kept / 255f), ToLinear(b * kept / 255f));
    }

    public static float Of(byte r, byte g, byte b) => Of(Linear[r], Linear[g], Linear[b]);

    private static float Of(float r, float g, float b)
    {
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        return y > 0.008856f ? 116 * MathF.Cbrt(y) - 16 : 903.3f * y;
    }

    private static float ToLinear(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
