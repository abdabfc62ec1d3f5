/*
 * Defines an avatar by passing its item type to the base.
 */
namespace Inventory;

public sealed class ItemAvatarObjectSO() : ItemObjectSO(ItemType.Avatar);
