namespace Tuckaway.Tests;

/// <summary>How a test's game is started.</summary>
public sealed record Setup
{
    /// <summary>The data folder. Two runs on the same one are a restart; without one, a run has its own.</summary>
    public TempFolder? Folder { get; init; }

    /// <summary>The text of the settings file.</summary>
    public string? Settings { get; init; }

    /// <summary>A folder to use in place of the content that the program ships with.</summary>
    public string? Content { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset? Date { get; init; }
    public Vector2 Size { get; init; } = new(1080, 1920);

    /// <summary>Lets the game log exceptions without failing the test.</summary>
    public bool ExpectsExceptions { get; init; }
}
