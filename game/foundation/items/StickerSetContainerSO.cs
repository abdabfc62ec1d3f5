namespace Inventory;

/// <summary>The stickers of one decor room.</summary>
public sealed class StickerSetContainerSO(ItemObjectSO[] container) : ItemObjectContainerSO(container);
