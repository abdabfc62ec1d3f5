namespace Tuckaway.Engine;

/// <summary>What one instrument plays in a score.</summary>
internal sealed record Staff
{
    public string Instrument { get; init; } = "";
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }

    /// <summary>In semitones.</summary>
    public float Transpose { get; init; }

    /// <summary>The seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    public string[] Bars { get; init; } = [];
}
