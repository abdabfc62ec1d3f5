namespace Tuckaway.Engine;

/// <summary>Reads lines such as "C5 . E5 - | G5 A5". The words of a bar share its time equally.</summary>
internal static class Notation
{
    private const string Hold = ".";
    private const string Rest = "-";
    private const float OnBeatStress = 0.88f;
    private const float OffBeatStress = 0.76f;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[][] Bars(string[] lines) =>
        [.. lines.SelectMany(line => line.Split('|', Tidy)).Select(bar => bar.Split(' ', Tidy))];

    /// <summary>What is struck in the lines, which repeat until they fill <paramref name="leastBars"/>.</summary>
    public static List<Step> Steps(string[] lines, int leastBars)
    {
        var bars = Bars(lines);
        List<Step> steps = [];
        for (int bar = 0; bars.Length > 0 && bar < Math.Max(bars.Length, leastBars); bar++)
        {
            string[] words = bars[bar % bars.Length];
            double length = 1.0 / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word != Hold)
                    steps.Add(new Step(word, bar + (double)index / words.Length, length, StressAt(index)));
                else if (steps.Count > 0)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
            }
        }

        steps.RemoveAll(step => step.Text == Rest);
        return steps;
    }

    /// <summary>A player leans on the start of a bar; notes of equal weight sound like a machine.</summary>
    private static float StressAt(int index) => index == 0 ? 1 : index % 2 == 0 ? OnBeatStress : OffBeatStress;

    /// <summary>A note or chord, with its times in bars.</summary>
    public readonly record struct Step(string Text, double Start, double Length, float Stress);
}
