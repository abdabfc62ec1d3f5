namespace Tuckaway.Game;

/// <summary>A level as the content system loads it: its pictures, from which the level's nodes are made.</summary>
public sealed class LevelAsset(string name, LevelArt art) : INodeMaker, IDisposable
{
    public const string Kind = "level";

    /// <summary>Reads and rasterises a level file. The content system calls this off the main thread.</summary>
    public static LevelAsset Load(ContentSource source) =>
        new(Path.GetFileNameWithoutExtension(source.Path()),
            new LevelArt(Layout.Read(new ContentText(source.Path(), source.Text()))));

    public Node MakeNode() => LevelBuilder.Build(name, art);

    public void Dispose() => art.Dispose();

    public override string ToString() => name;
}
