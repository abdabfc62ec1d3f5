namespace tolvex.sdk;

/// <summary>A record stored as "tag:value,tag:value", in any order and with no escaping.</summary>
internal sealed class TaggedText
{
    private const int ShortestText = 11;

    private readonly string[] parts;

    private TaggedText(string text) => parts = text.Split(',');

    public int Count => parts.Length;

    /// <summary>Null for a text too short to be a record.</summary>
    public static TaggedText? Read(string? text) => text is { Length: >= ShortestText } ? new TaggedText(text) : null;

    public string? Text(string tag) =>
        Array.FindLast(parts, part => part.StartsWith(tag + ":", StringComparison.Ordinal))?[(tag.Length + 1)..];

    public int? Number(string tag) => int.TryParse(Text(tag), out int number) ? number : null;
}
