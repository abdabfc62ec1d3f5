/*
 * Turns a JSON score into the notes and settings that the synthesiser renders. ToScore takes the
 * clip's length from the longest staff or the harmony, then NotesOf turns each staff's steps into
 * timed notes, asking ChordTone for those written as numbers. Instruments come from one file
 * shared by all scores.
 */
using Newtonsoft.Json;

namespace Tuckaway.Engine;

/// <summary>A score as it is written in the content; docs/sound.md describes the notation.</summary>
internal sealed class ScoreFile
{
    private const string InstrumentsPath = "sounds/instruments.json";

    /// <summary>
    /// A misspelt property fails the read instead of silently leaving its default.
    /// </summary>
    private static readonly JsonSerializerSettings Strict =
        new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>
    /// Read on first use. Lazy keeps a failure too, so later scores meet the same exception.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Instrument>> Instruments =
        new(() => ReadJson<Dictionary<string, Instrument>>(InstrumentsPath));

    public double BarSeconds { get; init; } = 1;
    public double TailSeconds { get; init; }
    public bool Loop { get; init; }
    public float Room { get; init; }
    public float Peak { get; init; } = 0.5f;
    public Dictionary<string, string> Chords { get; init; } = [];
    public string[] Harmony { get; init; } = [];
    public Staff[] Staves { get; init; } = [];

    /// <exception cref="FormatException">The file is missing or faulty.</exception>
    public static Score Read(string path) => ReadJson<ScoreFile>(path).ToScore();

    private static T ReadJson<T>(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(ContentFiles.ReadText(path) ?? "", Strict)
                ?? throw new FormatException($"{path} is missing or empty.");
        }
        catch (JsonException exception)
        {
            throw new FormatException($"{path}: {exception.Message}", exception);
        }
    }

    private Score ToScore()
    {
        var harmony = Notation.Bars(Harmony);
        // Appending the harmony gives Max a value even without staves.
        int bars = Staves.Select(staff => Notation.Bars(staff.Bars).Length).Append(harmony.Length).Max();
        int frames = (int)((bars * BarSeconds + TailSeconds) * Mixer.SampleRate);
        if (frames <= 0)
            throw new FormatException("It has no length.");

        var notes = Staves.SelectMany(staff => NotesOf(staff, bars, harmony));
        return new Score([.. notes], frames, Loop, Room, Math.Clamp(Peak, 0, 1));
    }

    private IEnumerable<Note> NotesOf(Staff staff, int bars, string[][] harmony)
    {
        var instrument = Instruments.Value.GetValueOrDefault(staff.Instrument)
            ?? throw new FormatException($"There is no instrument '{staff.Instrument}'.");

        // In a loop a shorter staff repeats up to the last bar; otherwise it plays once. Each
        // further word joined by '+' starts Strum seconds after the one before.
        return
            from step in Notation.Steps(staff.Bars, Loop ? bars : 0)
            from word in step.Text.Split('+').Index()
            let name = int.TryParse(word.Item, out int tone) ? ChordTone(harmony, step.Start, tone) : word.Item
            select new Note(
                instrument,
                Pitch.Parse(name) * Pitch.Ratio(staff.Transpose),
                step.Start * BarSeconds + word.Index * staff.Strum,
                step.Length * BarSeconds,
                staff.Gain * step.Stress,
                staff.Pan);
    }

    private string ChordTone(string[][] harmony, double time, int tone)
    {
        int bar = (int)time;
        // Time 2.5 in a bar of two chords gives 0.5 * 2 = 1, the second chord. Only a step's start
        // counts, so a held note keeps its chord.
        string chord = bar < harmony.Length ? harmony[bar][(int)((time - bar) * harmony[bar].Length)] : "";
        // Tones count from 1; one out of range gives null and so the exception.
        return Chords.GetValueOrDefault(chord)?.Split(' ').ElementAtOrDefault(tone - 1)
            ?? throw new FormatException($"Bar {bar + 1} asks for tone {tone} of the chord '{chord}'.");
    }
}
