/*
 * Holds one statement and converts its words to numbers, vectors and intervals. The conversions
 * build on ToNumber and ToNumbers, and failures become a ContentException through Error, which
 * puts the path, line number and entry before the message.
 */
using System.Globalization;

namespace Tuckaway.Game;

/// <summary>One statement of a content file, and where it was written.</summary>
internal sealed record Line(string Verb, string[] Words, string Path, int Number, string Entry)
{
    private const float LargestNumber = 1000;

    /// <summary>
    /// Looks at the first character alone, so "1,2,3" and "0.2@1" count as well; a bad number such
    /// as "3x" passes here and fails in ToNumber.
    /// </summary>
    public static bool IsNumeric(string word) =>
        word.Length > 0 && (char.IsAsciiDigit(word[0]) || word[0] is '-' or '.');

    public string Say(string message) => $"{Path}:{Number}: {Entry}: {message}";

    public ContentException Error(string message) => new(Say(message));

    public float ToNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && Math.Abs(number) <= LargestNumber
            ? number
            : throw Error($"'{word}' is not a number");

    public float[] ToNumbers(string word, int fewest, int most, char separator = ',')
    {
        float[] numbers = [.. word.Split(separator).Select(ToNumber)];
        return numbers.Length >= fewest && numbers.Length <= most
            ? numbers
            : throw Error($"'{word}' should be {(fewest == most ? most : $"{fewest} to {most}")} numbers");
    }

    /// <summary>Reads "x,y" or "x,y,z".</summary>
    public Vector3 ToVector(string word)
    {
        float[] numbers = ToNumbers(word, 2, 3);
        return new Vector3(numbers[0], numbers[1], numbers.ElementAtOrDefault(2));
    }

    /// <summary>Reads "from:to"; a lone number reaches that far to both sides of zero.</summary>
    public Interval ToInterval(string word)
    {
        float[] ends = ToNumbers(word, 1, 2, ':');
        // "2" gives -2 to 2, and "3:1" gives 1 to 3, so From never exceeds To.
        return ends.Length == 1 ? new Interval(-Math.Abs(ends[0]), Math.Abs(ends[0])) : new(ends.Min(), ends.Max());
    }
}
