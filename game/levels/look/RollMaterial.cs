using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Draws a sticker rolled back from one edge over a cylinder, so that its paper backing shows.</summary>
public sealed class RollMaterial : Material
{
    public const string ResourcePath = "Sticker";

    /// <summary>How far it is rolled up, from <see cref="LyingFlat"/> to <see cref="RolledUp"/>.</summary>
    public const string FlipTime = "flip_time";

    public const string Radius = "radius";

    /// <summary>The direction of the roll, in degrees.</summary>
    public const string FlipAngle = "flipAngle";

    public const float LyingFlat = 0.5f;
    public const float RolledUp = 0.65f;

    private const float ShareRolledUp = 0.62f;

    /// <summary>Below 1, so that little of the time goes on the picture's empty corner.</summary>
    private const float Linger = 0.55f;

    private const float RadiusByReach = 0.26f;
    private const float Slant = 28;
    private const int Facets = 10;

    private static readonly SKColorFilter Shadow = Bands.Flat(Color.Hex("#386b3f5e"));

    /// <summary>The backing's shades, from where it turns into view to the top of the roll.</summary>
    private static readonly SKColorFilter[] Backing =
    [
        .. Enumerable.Range(0, Facets / 2 + 1).Select(facet =>
            Bands.Flat(Color.Lerp(Color.Hex("#cdb9b4"), Color.Hex("#fffdf8"), MathF.Sin(facet * MathF.PI / Facets)))),
    ];

    public override void Draw(Painter painter, Sprite? sprite, Rect area, Color tint)
    {
        if (sprite is null)
            return;

        var bands = new Bands(painter, sprite, area, Slant + this[FlipAngle]);
        float amount = MathF.Max(this[FlipTime] - LyingFlat, 0) / (RolledUp - LyingFlat);
        float rolled = 2 * bands.Reach * ShareRolledUp * MathF.Pow(amount, Linger);
        float radius = this[Radius] * RadiusByReach * bands.Reach;
        float contact = bands.Reach - rolled;

        bands.Draw(-bands.Reach, contact, tint);
        DrawRoll(bands, contact, radius, tint);

        // What has gone right over the roll lies face down above the rest, and shades it.
        float over = contact + MathF.PI * radius;
        float tip = contact - (bands.Reach - over);
        bands.Draw(over, bands.Reach, contact, tip - radius / 2, tint, Shadow);
        bands.Draw(over, bands.Reach, contact, tip, tint, Backing[^1]);
    }

    /// <summary>
    /// The face curves up out of sight in the first quarter turn, and the backing comes over in the second.
    /// </summary>
    private static void DrawRoll(Bands bands, float contact, float radius, Color tint)
    {
        for (int facet = 0; facet < Facets; facet++)
        {
            float start = facet * MathF.PI / Facets, end = (facet + 1) * MathF.PI / Facets;
            bands.Draw(
                contact + radius * start, MathF.Min(contact + radius * end, bands.Reach),
                contact + radius * MathF.Sin(start), contact + radius * MathF.Sin(end),
                tint, facet < Facets / 2 ? null : Backing[facet - Facets / 2]);
        }
    }
}
