namespace Tuckaway.Game;

/// <summary>The fixed picture behind every sticker: floors, walls, scenery and their shadow.</summary>
public sealed class StageArt(Layout layout) : IDisposable
{
    /// <summary>Belongs at the origin.</summary>
    public Sprite Sprite { get; } = layout.Stage.Drawing.ToSprite(layout.NameKey, layout.Origin);

    /// <summary>The colours of the screen behind the stage.</summary>
    public Mood Mood { get; } = layout.Stage.Mood;

    public void Dispose() => Sprite.Dispose();
}
