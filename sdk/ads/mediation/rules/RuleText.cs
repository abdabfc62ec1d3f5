namespace tolvex.sdk;

/// <summary>The small readers that the rule formats share.</summary>
internal static class RuleText
{
    private const int MostSeconds = int.MaxValue / 1000;

    public static string[] Pieces(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads "cir:6,0#re:10,20". A list whose section is missing keeps what it held.</summary>
    public static void ReadSteps(string? text, List<int> rotation, List<int> fallback)
    {
        foreach (string section in Pieces(text ?? "", '#'))
        {
            switch (section.Split(':', 2))
            {
                case ["cir", var ids]: Refill(rotation, ids); break;
                case ["re", var ids]: Refill(fallback, ids); break;
            }
        }
    }

    /// <summary>Reads "0,10". An absent or empty text changes nothing.</summary>
    public static void ReadNumbers(string? text, List<int> numbers)
    {
        if (!string.IsNullOrEmpty(text))
            Refill(numbers, text);
    }

    /// <summary>A huge number of seconds means "never", so it must not wrap round to a negative one.</summary>
    public static int SecondsToMs(int seconds) => Math.Clamp(seconds, -MostSeconds, MostSeconds) * 1000;

    /// <summary>A number rounded to the nearest integer, or a text that holds one; anything else throws.</summary>
    public static int IntOr(this Dictionary<string, object?> members, string name, int absent) =>
        members.TryGetValue(name, out var value) ? Convert.ToInt32(value) : absent;

    /// <exception cref="InvalidCastException">The decoded value is no JSON object.</exception>
    public static Dictionary<string, object?> Members(object? decoded) =>
        decoded as Dictionary<string, object?> ?? throw new InvalidCastException("Expected a JSON object.");

    /// <summary>Whether it is one of the ways in which a decoded value fails to convert.</summary>
    public static bool IsWrongForm(this Exception exception) =>
        exception is InvalidCastException or FormatException or OverflowException;

    private static void Refill(List<int> numbers, string text)
    {
        numbers.Clear();
        foreach (string piece in Pieces(text, ','))
        {
            if (int.TryParse(piece, out int number))
                numbers.Add(number);
        }
    }
}
