namespace Tuckaway.Engine;

/// <summary>A timbre. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Partial[] Partials { get; init; } = [];

    /// <summary>How long a note takes to swell to its full level.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>How long it takes to fall silent once it is no longer held.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>The semitones above its pitch at which a note starts.</summary>
    public float Glide { get; init; }

    /// <summary>The time in which it covers about two thirds of the way from there to its pitch.</summary>
    public float GlideTime { get; init; } = 0.05f;

    /// <summary>How unevenly its noise rustles, from 0 to 1.</summary>
    public float Rustle { get; init; }
}
