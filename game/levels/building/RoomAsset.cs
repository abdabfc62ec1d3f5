namespace Tuckaway.Game;

/// <summary>A decor room as the content system loads it: the pictures of its stage and of its whole set.</summary>
public sealed class RoomAsset(string name, RoomArt art) : INodeMaker, IDisposable
{
    public const string Kind = "room";

    /// <summary>Reads and rasterises a room file. The content system calls this off the main thread.</summary>
    public static RoomAsset Load(ContentSource source) =>
        new(Path.GetFileNameWithoutExtension(source.Path()),
            new RoomArt(Layout.Read(new ContentText(source.Path(), source.Text()))));

    public Node MakeNode() => RoomBuilder.Build(name, art);

    public void Dispose() => art.Dispose();
}
