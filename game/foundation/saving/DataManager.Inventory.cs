using Inventory;
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class DataManager
{
    /// <summary>Raised with the balance before and after a change.</summary>
    public static event Action<int, int>? OnAddGold;

    public static event Action? OnAddBooster;

    /// <summary>The gold that the player can spend: the balance, less what is owed for goods not yet on the disk.</summary>
    public static int Gold => Math.Max(0, GameRes.getRes(RES_type.GOLD, 0) - OwedGold);

    /// <summary>The hint booster's entry, whose quantity is the number of hints left.</summary>
    public ItemData Booster => GetItemData(0, ItemType.Booster);

    /// <summary>Pays gold or, with a negative value, spends it, down to nothing.</summary>
    /// <param name="value">The change.</param>
    /// <param name="des">The reason, for the logs.</param>
    public void AddCoin(int value, string des)
    {
        int before = Gold;
        GameRes.AddRes(RES_type.GOLD, value, des, true, 0, null);
        Prefs.Flush();
        OnAddGold?.Invoke(before, Gold);
    }

    /// <summary>Whether there is such an entry, whatever its quantity.</summary>
    public bool IsItemOwned(ItemType itemType, int ID) => IndexOfItem(ID, itemType) >= 0;

    /// <summary>A copy of the entry; one with the quantity 0 when the player has none.</summary>
    public ItemData GetItemData(int id, ItemType itemType) =>
        IndexOfItem(id, itemType) is >= 0 and var index ? playerData.itemOwned[index] : new ItemData(id, itemType, 0);

    /// <summary>Stores the entry. Its quantity is the new total.</summary>
    public void ModifyItemData(ItemData itemData)
    {
        Put(itemData);
        SaveData();
        if (itemData.itemType == ItemType.Booster)
            OnAddBooster?.Invoke();
    }

    public void AddItem(ItemObjectSO itemObject) => ModifyItemData(OneOf(itemObject));

    /// <summary>Records one of each as owned in a single save, so that no kill can keep only some of them.</summary>
    public void AddItems(IEnumerable<ItemObjectSO> itemObjects)
    {
        bool hasBooster = false;
        foreach (var itemObject in itemObjects)
        {
            Put(OneOf(itemObject));
            hasBooster |= itemObject.itemType == ItemType.Booster;
        }

        SaveData();
        if (hasBooster)
            OnAddBooster?.Invoke();
    }

    private static ItemData OneOf(ItemObjectSO itemObject) => new(itemObject.ID, itemObject.itemType, 1);

    private void Put(ItemData itemData)
    {
        if (IndexOfItem(itemData.id, itemData.itemType) is >= 0 and var index)
            playerData.itemOwned[index] = itemData;
        else
            playerData.itemOwned.Add(itemData);
    }

    private int IndexOfItem(int id, ItemType itemType) =>
        playerData.itemOwned.FindIndex(item => item.id == id && item.itemType == itemType);
}
