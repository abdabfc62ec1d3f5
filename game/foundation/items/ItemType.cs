namespace Inventory;

/// <summary>The kinds of things that a player can own. The numbers are stored.</summary>
public enum ItemType
{
    Sticker,
    Booster,
    Avatar,
    AvatarFrame,
    Resource,
}
