namespace Inventory;

/// <summary>The definition of something that a player can own.</summary>
public abstract class ItemObjectSO(ItemType itemType)
{
    /// <summary>Unique within the item's type.</summary>
    public required int ID { get; init; }

    public ItemType itemType { get; init; } = itemType;
    public string itemName { get; init; } = "";

    /// <summary>The description.</summary>
    public string decs { get; init; } = "";

    public string assetPath { get; init; } = "";

    /// <summary>A sticker has none before <c>StickerSets.LoadIcons</c> has painted it.</summary>
    public Sprite? icon { get; set; }
}
