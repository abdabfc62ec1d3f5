/*
 * Describes the star burst and the fireworks as sets of particle styles, which the UIScreenSicker
 * template turns into its star and winFX. Scatter holds what the star and rocket bursts share, and
 * its callers replace parts of that through a with expression. Fireworks joins two Cannon styles
 * to the pair that Rocket yields for each burst point.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The level screen's particle effects, in canvas units around the middle of the screen.</summary>
internal static class LevelEffects
{
    private static readonly Color Gold = Color.Hex("#ffc94a");

    private static readonly Color[] Festive =
    [
        Color.Hex("#f47f83"), Gold, Color.Hex("#6fbf7a"),
        Color.Hex("#62b5e5"), Color.Hex("#a583dd"), Color.Hex("#f4955f"),
    ];

    /// <summary>
    /// The order here is the firing order, since Rocket takes both delay and colour from the index.
    /// </summary>
    private static readonly Vector2[] BurstPoints =
        [new(-280, 480), new(300, 560), new(20, 330), new(-320, -420), new(310, -380), new(-40, 600)];

    /// <summary>A ring of stars around a sticker that has just stuck.</summary>
    public static ParticleGraphic Star() => new(
        Scatter(ParticleShapes.Star, 7, [Gold, Palette.Sun]) with { Speed = new(420, 760), Size = new(34, 58) },
        Scatter(ParticleShapes.Sparkle, 9, [Color.White]) with { Speed = new(200, 900), Size = new(24, 46) });

    /// <summary>Confetti from both sides, and a round of rockets.</summary>
    public static ParticleGraphic Fireworks() =>
        new([Cannon(x: -560, direction: 66), Cannon(x: 560, direction: 114), .. BurstPoints.SelectMany(Rocket)]);

    private static ParticleStyle Scatter(Sprite shape, int count, Color[] colors) => new(shape)
    {
        Burst = count,
        Colors = colors,
        Lifetime = new(0.55f, 0.8f),
        Drag = 5,
        Rotation = new(0, 360),
        Spin = new(-200, 200),
        SizeOverLife = [0.4f, 1, 1, 0.8f, 0.2f],
    };

    /// <summary>
    /// The two calls mirror each other about 90: a direction of 66 spreads over 46 to 86, and 114
    /// over 94 to 134.
    /// </summary>
    private static ParticleStyle Cannon(float x, float direction) => new(ParticleShapes.Confetti)
    {
        Burst = 55,
        Area = new Rect(x, -520, 0, 0),
        Colors = Festive,
        Lifetime = new(2.2f, 3),
        Direction = new(direction - 20, direction + 20),
        Speed = new(1300, 3300),
        Gravity = 900,
        Drag = 2,
        Size = new(24, 40),
        Rotation = new(0, 360),
        Spin = new(-240, 240),
        Tumble = new(0.6f, 2),
    };

    private static IEnumerable<ParticleStyle> Rocket(Vector2 at, int index)
    {
        // Index 5 waits 0.15 + 0.33 * 5 = 1.8. The modulo keeps the colour lookup in range if
        // there are ever more points than colours.
        var shell = Scatter(ParticleShapes.Star, 20, [Festive[index % Festive.Length]]) with
        {
            Delay = 0.15f + 0.33f * index,
            Area = new Rect(at, Vector2.Zero),
            Lifetime = new(0.9f, 1.2f),
            Speed = new(760, 900),
            Drag = 3.6f,
            Gravity = 240,
            Size = new(30, 44),
        };
        // Copied from the shell, so it bursts at the same moment and place, but slower and thus
        // nearer the middle.
        var core = shell with { Sprite = ParticleShapes.Sparkle, Colors = [Color.White, Gold], Speed = new(200, 560) };
        return [shell, core with { Burst = 12 }];
    }
}
