/*
 * Defines a resource item by passing its type to the base.
 */
namespace Inventory;

public sealed class ItemResourceObjectSO() : ItemObjectSO(ItemType.Resource);
