namespace Tuckaway.Engine;

/// <summary>
/// One kind of particle in an effect, and when it appears. Lengths are in the units of the effect's node, times in
/// seconds and angles in degrees anticlockwise from the right.
/// </summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>The time from the effect's start to this style's.</summary>
    public float Delay { get; init; }

    /// <summary>How many appear at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Where they appear.</summary>
    public Rect Area { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Direction { get; init; } = new(0, 360);
    public Spread Speed { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: at 2, about a third of the speed is left after half a second.</summary>
    public float Drag { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about their own long axis, as a scrap of paper makes.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Their width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The factor on the size at even steps through a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The factor on the colour at even steps through a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];
}
