namespace Tuckaway.Engine;

/// <summary>An asset that the program ships with.</summary>
/// <param name="Address">The name by which it is loaded.</param>
/// <param name="Kind">Selects its loader.</param>
/// <param name="Files">The paths, under the content folder, of the files that the loader is given.</param>
public sealed record ContentEntry(string Address, string Kind, params string[] Files)
{
    /// <summary>Names under which several assets are measured, downloaded or cleared together.</summary>
    public string[] Labels { get; init; } = [];

    /// <summary>When there is a content server, the files come from there and not from the content folder.</summary>
    public bool IsCloud { get; init; }

    internal bool Matches(string key) => Address == key || Labels.Contains(key);
}
