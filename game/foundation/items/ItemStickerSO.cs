namespace Inventory;

/// <summary>A sticker that comes in a box and furnishes a decor room.</summary>
public sealed class ItemStickerSO() : ItemObjectSO(ItemType.Sticker)
{
    /// <summary>The number, from 1, of its set and of the room that it belongs in.</summary>
    public int setID { get; init; }

    public Rarity rarity { get; init; }
    public bool isSpecial { get; init; }
}
