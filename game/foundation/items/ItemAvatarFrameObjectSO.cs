/*
 * Defines an avatar frame by passing its item type to the base, plus a VIP flag.
 */
namespace Inventory;

public sealed class ItemAvatarFrameObjectSO() : ItemObjectSO(ItemType.AvatarFrame)
{
    public bool isVIPFrame { get; init; }
}
