using Tuckaway.Desktop;

namespace Tuckaway.Playtest;

public sealed record DriverOptions
{
    public required GameOptions Game { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>
    /// The wall clock at the start, whose offset is the device's time zone in a simulated run. Simulated runs default to
    /// a fixed day in UTC, so that they repeat.
    /// </summary>
    public DateTimeOffset? Date { get; init; }

    /// <summary>Plays in the real window, in real time.</summary>
    public bool Window { get; init; }

    /// <summary>In the window too, simulates the clocks, and draws only a few frames of each simulated second.</summary>
    public bool Hurry { get; init; }
}
