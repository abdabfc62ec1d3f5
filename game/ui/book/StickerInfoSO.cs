namespace Tuckaway.Game;

/// <summary>What a level's page shows under its picture. It owns its sprites.</summary>
/// <param name="idlevel">The level's id.</param>
/// <param name="NameKey">The key of the level's name in the language tables.</param>
/// <param name="itemSprs">The icons of its stickers, in the order of the page.</param>
public sealed record StickerInfoSO(int idlevel, string NameKey, List<Sprite> itemSprs) : IDisposable
{
    public void Dispose() => itemSprs.ForEach(sprite => sprite.Dispose());
}
