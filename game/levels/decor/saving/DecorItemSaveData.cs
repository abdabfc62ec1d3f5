namespace Tuckaway.Game;

/// <summary>A placed item in a room's stored layout.</summary>
/// <param name="itemName">The name of its node.</param>
/// <param name="itemChildren">The names of the items that stand on it; null when there are none.</param>
/// <param name="itemProperties">Its pose.</param>
public sealed record DecorItemSaveData(string itemName, List<string>? itemChildren, ItemProperties itemProperties);
