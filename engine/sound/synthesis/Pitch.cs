namespace Tuckaway.Engine;

/// <summary>Equal temperament, with A4 at 440 Hz.</summary>
internal static class Pitch
{
    private const string Keyboard = "C D EF G A B";
    private const int Octave = 12;
    private const int A4 = 4 * Octave + 9;
    private const float A4Frequency = 440;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>The frequency of a note such as "C4", "F#5" or "Bb2".</summary>
    public static float Parse(string name)
    {
        int key = name.Length < 2 ? -1 : Keyboard.IndexOf(name[0]);
        int accidental = key < 0 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        if (key < 0 || !int.TryParse(name.AsSpan(accidental == 0 ? 1 : 2), out int octave))
            throw new FormatException($"'{name}' is no note.");

        return A4Frequency * Ratio(octave * Octave + key + accidental - A4);
    }
}
