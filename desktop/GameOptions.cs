/*
 * Turns the words of a command line into an immutable set of options. With takes one option and
 * pulls its value off the queue of remaining words, so a caller can fold a whole command line into
 * one record, where a repeated option keeps its last value. Input that cannot be used ends in a
 * StartException.
 */
namespace Tuckaway.Desktop;

/// <summary>The game's command line.</summary>
public sealed record GameOptions
{
    public const string Help = """
          --data DIR        where progress and settings are kept
          --settings FILE   the settings to use (default: settings.json in the data folder, if any)
          --size WxH        the logical screen (default: 1080x1920)
          --help            this text
        """;

    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    /// <summary>Null for the default folder.</summary>
    public string? DataPath { get; init; }

    public string? SettingsPath { get; init; }
    public Vector2 Size { get; init; } = new(1080, 1920);

    /// <summary>These options with one more, whose value is taken from the remaining arguments.</summary>
    /// <exception cref="StartException">The option is unknown, or its value is missing or bad.</exception>
    public GameOptions With(string option, Queue<string> remaining) => option switch
    {
        "--data" => this with { DataPath = ValueOf(option, remaining) },
        "--settings" => this with { SettingsPath = ValueOf(option, remaining) },
        "--size" => this with { Size = ParseSize(ValueOf(option, remaining)) },
        _ => throw new StartException($"Unknown option {option}; see --help."),
    };

    /// <summary>
    /// Takes the next word whatever it looks like, even one that starts with dashes; an empty word
    /// counts as missing.
    /// </summary>
    public static string ValueOf(string option, Queue<string> remaining) =>
        remaining.TryDequeue(out string? value) && value.Length > 0
            ? value
            : throw new StartException($"{option} needs a value; see --help.");

    /// <summary>
    /// The separator is a lower-case x and there must be exactly two parts: "1080x1920" gives
    /// (1080, 1920), while "1080" and "1x2x3" throw.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new Vector2(width, height)
            : throw new StartException($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not \"{text}\".");

    /// <summary>
    /// Null covers both text that is no integer and a side out of range: 240 and 8192 pass, 239 and
    /// 8193 do not.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
