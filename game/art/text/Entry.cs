namespace Tuckaway.Game;

/// <summary>A prop, a level or a room as it is written.</summary>
internal sealed record Entry(Line Heading, List<Line> Body)
{
    public string Name => new Arguments(Heading).Word("a name");
    public bool IsProp => Heading.Verb == "prop";
}
