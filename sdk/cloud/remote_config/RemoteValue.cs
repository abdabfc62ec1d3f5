using System.Globalization;

namespace tolvex.sdk;

/// <summary>
/// A remote key's text, or a piece of a decoded document. Its errors say where it is, never what it holds: it may be
/// a secret.
/// </summary>
public sealed class RemoteValue(string path, object? value) : RemoteSource
{
    public override RemoteValue? Find(string name) =>
        AsObject().TryGetValue(name, out object? member) ? Child(name, member) : null;

    public RemoteValue Required(string name) => Find(name) ?? throw new FormatException($"{path} lacks \"{name}\".");

    /// <summary>An object's members, in the document's order.</summary>
    public IEnumerable<(string Name, RemoteValue Value)> Members() =>
        AsObject().Select(member => (member.Key, Child(member.Key, member.Value)));

    public IEnumerable<RemoteValue> Items() =>
        (value as List<object?> ?? throw IsNot("an array")).Select((item, index) => Child($"{index}", item));

    /// <summary>A number (a half goes to the even neighbour), a text that holds a whole one, or null for 0.</summary>
    public int AsInt() => value switch
    {
        null or long or double => Convert.ToInt32(value),
        string text when int.TryParse(text, out int number) => number,
        _ => throw IsNot("a whole number"),
    };

    public double AsDecimal() =>
        double.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) &&
        double.IsFinite(number)
            ? number
            : throw IsNot("a number");

    /// <summary>A text; null reads as an empty one.</summary>
    public string AsText() => (value ?? "") as string ?? throw IsNot("a text");

    public Dictionary<string, object?> AsObject() => value as Dictionary<string, object?> ?? throw IsNot("an object");

    public Dictionary<string, object?>? AsObjectOrNull() => value is null ? null : AsObject();

    internal FormatException IsNot(string form) => new($"{path} is not {form}.");

    private RemoteValue Child(string name, object? child) => new($"{path}/{name}", child);
}
