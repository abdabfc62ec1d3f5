/*
 * Works through a private list of a statement's words, from which the reading methods remove what
 * they take. Callers read what they know and then call Finish, which rejects the rest. Conversion
 * and error messages are left to the Line.
 */
namespace Tuckaway.Game;

/// <summary>
/// Reads the words of a statement: plain ones in order, "name=value" options and flags by name. Each is read once, so
/// that whatever is left over can be reported as a mistake.
/// </summary>
internal sealed class Arguments(Line line)
{
    /// <summary>
    /// A copy, so the line stays whole and can be read again by another Arguments, as the heading
    /// of a prop is for each use.
    /// </summary>
    private readonly List<string> words = [.. line.Words];

    public Line Line => line;
    /// <summary>
    /// Only looks, without taking. A flag counts as plain too, so one written before a positional
    /// word is returned first unless Flag has removed it.
    /// </summary>
    public string? Next => words.Find(IsPlain);
    public bool NextIsNumeric => Next is { } word && Line.IsNumeric(word);

    public string Word(string what)
    {
        string word = Next ?? throw line.Error($"'{line.Verb}' needs {what}");
        words.Remove(word);
        return word;
    }

    public float Number() => line.ToNumber(Word("a number"));

    public float[] Numbers(int most) => line.ToNumbers(Word("a size"), 1, most);

    public Vector2 Point2() => new(line.ToNumbers(Word("a point u,v"), 2, 2));

    public Vector3 Point3() => new(line.ToNumbers(Word("a point x,y,z"), 3, 3));

    public Interval Interval() => line.ToInterval(Word("a range from:to"));

    public Vector3[] Points(int fewest)
    {
        var points = new List<Vector3>();
        while (points.Count < fewest || NextIsNumeric)
            points.Add(Point3());

        return [.. points];
    }

    /// <summary>
    /// Removes one occurrence; a repeated flag stays behind for Finish to report, and so does a
    /// repeated option.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        // The "=" is part of the match, so "r" does not find "rim=2".
        string? word = words.Find(each => each.StartsWith(name + "=", StringComparison.Ordinal));
        return word is not null && words.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    public float Option(string name, float otherwise) => Option(name) is { } value ? line.ToNumber(value) : otherwise;

    public string[] List(string name) => Option(name)?.Split(',') ?? [];

    /// <summary>Takes every word of the form "left{sign}right".</summary>
    public List<(string Left, string Right)> Pairs(char sign)
    {
        // ToList is needed because the query is lazy and would otherwise run after the words are
        // gone. "a>b>c" splits into "a" and "b>c".
        var pairs = words.Where(word => word.Contains(sign)).Select(word => word.Split(sign, 2)).ToList();
        words.RemoveAll(word => word.Contains(sign));
        return [.. pairs.Select(pair => (pair[0], pair[1]))];
    }

    public RoomAxis ToAxis(string word) => word switch
    {
        "x" => RoomAxis.X,
        "y" => RoomAxis.Y,
        "z" => RoomAxis.Z,
        _ => throw line.Error($"'{word}' is not x, y or z"),
    };

    public void Finish()
    {
        if (words.Count > 0)
            throw line.Error($"'{line.Verb}' does not understand '{words[0]}'");
    }

    private static bool IsPlain(string word) => !word.Contains('=') && !word.Contains('>');
}
