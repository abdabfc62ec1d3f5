namespace Tuckaway.Game;

/// <summary>What a room file says of a sticker, as far as that is known without drawing it.</summary>
public sealed record SetEntry(string PropName, bool IsEpic, bool IsSpecial)
{
    /// <summary>The room's set, in the order of <see cref="Layout.Stickers"/>.</summary>
    /// <exception cref="ContentException">The file cannot be used.</exception>
    public static List<SetEntry> AllIn(ContentText room) =>
    [
        .. from entry in room.Entries()
           from line in entry.Body
           where !entry.IsProp && line.Verb == "put"
           let words = new Arguments(line)
           select new SetEntry(words.Word("a prop"), words.Flag("epic"), words.Flag("special")),
    ];
}
