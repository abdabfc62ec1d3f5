using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Tuckaway.Game;

/// <summary>The named colours. A level shifts them to its mood, and each use of a prop may exchange them.</summary>
internal sealed partial class PropPalette(ImmutableDictionary<string, Color> colors)
{
    /// <summary>The statement that shifts colours or names new ones.</summary>
    public const string Verb = "palette";

    private const float LighterStep = 0.35f;
    private const float DarkerStep = 0.16f;

    public static readonly Color Ink = Color.Hex("#5b4038");

    public static readonly PropPalette Default = new(new Dictionary<string, Color>
    {
        ["wood"] = Color.Hex("#e0ab76"),
        ["cream"] = Color.Hex("#fbeedb"),
        ["rose"] = Color.Hex("#f2a0a1"),
        ["sage"] = Color.Hex("#9cc79b"),
        ["sky"] = Color.Hex("#9cc9e3"),
        ["sun"] = Color.Hex("#f7d278"),
        ["clay"] = Color.Hex("#de8a66"),
        ["lilac"] = Color.Hex("#bfa9dd"),
        ["white"] = Color.Hex("#fffdf8"),
        ["peach"] = Color.Hex("#f9c9a8"),
        ["orange"] = Color.Hex("#f5ac5f"),
        ["red"] = Color.Hex("#e56f6a"),
        ["plum"] = Color.Hex("#9a6b94"),
        ["navy"] = Color.Hex("#5d73a3"),
        ["teal"] = Color.Hex("#68b5b0"),
        ["mint"] = Color.Hex("#b9e2cd"),
        ["leaf"] = Color.Hex("#6fae7b"),
        ["cocoa"] = Color.Hex("#9a6a50"),
        ["sand"] = Color.Hex("#f0d9ac"),
        ["stone"] = Color.Hex("#c4bbb5"),
        ["steel"] = Color.Hex("#c3ced6"),
        ["coal"] = Color.Hex("#625c6b"),
        ["gold"] = Color.Hex("#e9b851"),
        ["glass"] = Color.Hex("#cfeaf5"),
        ["ink"] = Ink,
        ["none"] = Color.Clear,
    }.ToImmutableDictionary());

    private static readonly Color Dusk = Color.Hex("#6b3a3c");

    /// <summary>The colours for a file's own props: the usual ones, as its level or room shifts them.</summary>
    public static PropPalette Of(IEnumerable<Entry> file) => file
        .Where(entry => !entry.IsProp)
        .SelectMany(entry => entry.Body.Where(line => line.Verb == Verb))
        .Aggregate(Default, (palette, line) => palette.Shifted(new Arguments(line)));

    public static Color Darker(Color color, float steps = 1) => Light.Mix(color, Dusk, DarkerStep * steps);

    public static Color Lighter(Color color) => Light.Mix(color, Light.WarmWhite, LighterStep);

    /// <summary>Reads a name or "#rrggbb", then a "+" for each step lighter or a "-" darker, then "%opacity".</summary>
    public Color Read(string word, Line line)
    {
        var parts = Spelling().Match(word).Groups;
        string name = parts["name"].Value;
        if (!colors.TryGetValue(name, out var color))
            color = name.StartsWith('#') ? Color.Hex(name) : throw line.Error($"'{word}' is not a colour");

        color = parts["steps"].Value.Aggregate(color, (sofar, step) => step == '+' ? Lighter(sofar) : Darker(sofar));
        return parts["opacity"].Success ? color.WithAlpha(line.ToNumber(parts["opacity"].Value) / 100) : color;
    }

    /// <summary>Applies a statement's "name=colour" words.</summary>
    public PropPalette Shifted(Arguments arguments) => With(arguments.Pairs('='), arguments.Line);

    /// <summary>Applies a statement's "old>new" words.</summary>
    public PropPalette Recolored(Arguments arguments)
    {
        var changes = arguments.Pairs('>');
        foreach (var (name, _) in changes)
            Read(name, arguments.Line);

        return With(changes, arguments.Line);
    }

    /// <summary>Gives names new colours, all at once, so that two can change places.</summary>
    private PropPalette With(IEnumerable<(string Name, string Color)> changes, Line line) =>
        new(colors.SetItems(changes.Select(change => KeyValuePair.Create(change.Name, Read(change.Color, line)))));

    [GeneratedRegex(@"^(?<name>#[0-9a-fA-F]{6}|[a-z][a-z0-9_]*)(?<steps>[+-]*)(%(?<opacity>\d\d?))?$")]
    private static partial Regex Spelling();
}
