using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>A board's wide view on the measured screen, with each sticker's picture where it falls.</summary>
internal sealed partial class BoardScreen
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
}
