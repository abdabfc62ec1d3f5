using Inventory;

namespace Tuckaway.Game;

/// <summary>Decides which stickers a box holds, and knows which are owned and which rooms are open.</summary>
/// <param name="readSets">Gives the sticker sets. It runs once, normally off the main thread.</param>
public sealed partial class GachaManager(Func<ItemObjectContainerSO[]> readSets) : Singleton<GachaManager>
{
    private readonly Lazy<ItemObjectContainerSO[]> sets = new(readSets);

    public enum StickerBoxType
    {
        Normal,
        Special,
        Vip,
    }

    /// <summary>The set with id s is at index s − 1.</summary>
    public ItemObjectContainerSO[] packageContainer => sets.Value;

    /// <summary>In the set's order.</summary>
    /// <param name="levelID">The number of the room and of its set.</param>
    public List<ItemStickerSO> GetListStickerOwned(int levelID) =>
        [.. EntriesOf(levelID).OfType<ItemStickerSO>().Where(IsItemOwned)];

    /// <summary>Whether the player owns the whole set of the room being shown.</summary>
    public bool CheckHaveAllItem()
    {
        int setID = LevelController.Instance.decorData?.setID ?? 1;
        int owned = GetListStickerOwned(setID).Count, total = EntriesOf(setID).Length;
        Log.Info($"CHeck have all item: {owned} vs {total}");
        return owned >= total;
    }

    public bool IsItemOwned(ItemStickerSO sticker) => DataManager.Instance.IsItemOwned(sticker.itemType, sticker.ID);

    public void SaveItemToData(ItemStickerSO sticker) => SaveItemsToData([sticker]);

    /// <summary>Records the stickers as owned in one save: a box is kept whole or not at all.</summary>
    public void SaveItemsToData(IReadOnlyList<ItemStickerSO> stickers)
    {
        foreach (var sticker in stickers)
            Log.Info($"save :{sticker.ID}");
        DataManager.Instance.AddItems(stickers);
    }

    protected override void OnFirstFrame() => Background.Run(() => sets.Value);

    private ItemObjectSO[] EntriesOf(int setID) => packageContainer.ElementAtOrDefault(setID - 1)?.container ?? [];
}
