using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Draws a sprite with a slanted gleam across it.</summary>
public sealed class ShineMaterial : Material
{
    /// <summary>Where the gleam is, from <see cref="Start"/> to <see cref="End"/>.</summary>
    public const string ShineLocation = "_ShineLocation";

    public const float Start = 0.1f;
    public const float End = 0.9f;

    private const float Slant = -28;

    /// <summary>The gleam's stripes, in reaches from its middle. Where they overlap it is brighter.</summary>
    private static readonly (float From, float To)[] Stripes = [(-0.2f, 0.2f), (-0.14f, 0.14f), (-0.38f, -0.3f)];

    private static readonly SKColorFilter Light = Bands.Flat(Color.White.WithAlpha(0.42f));

    public override void Draw(Painter painter, Sprite? sprite, Rect area, Color tint)
    {
        if (sprite is null)
            return;

        var bands = new Bands(painter, sprite, area, Slant);
        float middle = float.Lerp(-1.2f, 1.4f, (this[ShineLocation] - Start) / (End - Start));
        painter.DrawSprite(sprite, area, tint);
        foreach (var (from, to) in Stripes)
            bands.Draw((middle + from) * bands.Reach, (middle + to) * bands.Reach, tint, Light);
    }
}
