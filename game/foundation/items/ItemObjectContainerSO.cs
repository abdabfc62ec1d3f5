namespace Inventory;

/// <summary>A group of item definitions, in authoring order.</summary>
public class ItemObjectContainerSO(ItemObjectSO[] container)
{
    public ItemObjectSO[] container { get; } = container;

    public ItemObjectSO? GetItemObject(int id, ItemType itemType) =>
        Array.Find(container, item => item.itemType == itemType && item.ID == id);

    public T? GetItemObject<T>(int id, ItemType itemType) where T : ItemObjectSO => GetItemObject(id, itemType) as T;

    /// <summary>Every entry of the type, with null in the place of one that is no <typeparamref name="T"/>.</summary>
    public List<T?> GetItemObjects<T>(ItemType itemType) where T : ItemObjectSO =>
        [.. container.Where(item => item.itemType == itemType).Select(item => item as T)];
}
