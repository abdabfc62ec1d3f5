using Inventory;

namespace Tuckaway.Game;

/// <summary>An entry of the player's inventory.</summary>
public record struct ItemData(int id, ItemType itemType, int quantity);
