using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The larger drawings of the interface, each made when first needed, sized in canvas units.</summary>
public static class Pictures
{
    private const float Sharpness = 1.5f;

    private static readonly DrawingFile Sheets = new("interface/pictures.txt");

    public static Sprite Cat => field ??= Draw(nameof(Cat), 330, 266);
    public static Sprite Paws => field ??= Draw(nameof(Paws), 200, 56);
    public static Sprite Carton => field ??= Draw(nameof(Carton), 440, 210);
    public static Sprite Ribbon => field ??= Draw(nameof(Ribbon), 900, 174);
    public static Sprite Teacup => field ??= Draw(nameof(Teacup), 236, 242);
    public static Sprite SwitchOn => field ??= Draw(nameof(SwitchOn), 160, 88);
    public static Sprite SwitchOff => field ??= Draw(nameof(SwitchOff), 160, 88);
    public static Sprite Choice => field ??= Draw(nameof(Choice), 350, 116);
    public static Sprite ChoiceSelected => field ??= Draw(nameof(ChoiceSelected), 350, 116);

    /// <summary>White beams that fade outwards, one unit across, to be tinted and put behind a prize.</summary>
    public static Sprite Rays => field ??= PaintRays();

    /// <summary>A picture at its own size.</summary>
    public static Image Show(Sprite sprite) => Kit.Picture(sprite, 0).Sized(sprite.Size.X, sprite.Size.Y);

    /// <summary>The game's cat in its moving box, about 440 units square.</summary>
    public static Widget CatInCarton() => new Widget("Cat in a carton").Holding(
        Show(Cat).Bobbing(height: 8, seconds: 0.7f).At(Anchor.Center, 5, 96),
        Show(Carton).At(Anchor.Center, 0, -106),
        Show(Paws).At(Anchor.Center, 0, -12));

    private static Sprite Draw(string name, float width, float height) =>
        Sheets.Draw(name, new Vector2(width, height), Sharpness);

    private static Sprite PaintRays()
    {
        const int Pixels = 512;
        const int Beams = 12;
        const float Step = 360f / Beams;

        var disc = SKRect.Create(Pixels, Pixels);
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(disc.MidX, disc.MidY), disc.MidX, [Color.White, Color.White.WithAlpha(0)], [0.3f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        var picture = Sprite.Paint(Pixels, Pixels, canvas =>
        {
            for (int beam = 0; beam < Beams; beam++)
                canvas.DrawArc(disc, beam * Step, Step / 2, useCenter: true, paint);
        });
        return new Sprite(picture, Pixels);
    }
}
