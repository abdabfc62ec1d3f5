using Inventory;

namespace Tuckaway.Game;

// Each draw yields stickers for as long as it has any, and the box takes the first few.
public sealed partial class GachaManager
{
    public const int BoxSize = 5;

    private const int BoxesPerSureEpic = 5;
    private const float EpicChance = 0.15f;

    public static int SpecialBoxOpenedCount
    {
        get => Prefs.GetInt("DecorMode_SpecialBoxOpenedCount");
        set => Prefs.SetInt("DecorMode_SpecialBoxOpenedCount", value);
    }

    /// <summary>Draws up to <see cref="BoxSize"/> stickers of the open rooms, and saves them as owned.</summary>
    public IReadOnlyList<ItemStickerSO> Gacha(StickerBoxType type)
    {
        int latest = GetLatestUnlockedDecorLevel();
        var draw = type switch
        {
            StickerBoxType.Normal => DrawNormal(latest),
            StickerBoxType.Special => DrawSpecial(latest),
            StickerBoxType.Vip => Shuffled(Missing(sticker => sticker.setID <= latest && IsEpic(sticker))),
            _ => [],
        };
        var box = draw.Take(BoxSize).ToList();
        SaveItemsToData(box);
        return box;
    }

    /// <summary>Whether a special box would hold nothing, because the player owns all that it could draw.</summary>
    public bool IsSpecialBoxEmpty() => SpecialCandidates(GetLatestUnlockedDecorLevel()).Count == 0;

    private static bool IsEpic(ItemStickerSO sticker) => sticker.rarity == Rarity.Epic;

    private static bool IsCommon(ItemStickerSO sticker) => sticker.rarity == Rarity.Common;

    private static List<ItemStickerSO> Shuffled(IEnumerable<ItemStickerSO> stickers)
    {
        var list = stickers.ToList();
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = Rng.Int(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    private static ItemStickerSO TakeAny(List<ItemStickerSO> from) => TakeAt(from, Rng.Int(0, from.Count));

    private static ItemStickerSO TakeAt(List<ItemStickerSO> from, int index)
    {
        var sticker = from[index];
        from.RemoveAt(index);
        return sticker;
    }

    /// <summary>The stickers that the player lacks, from the start of each set for as long as the test holds.</summary>
    private List<ItemStickerSO> Missing(Func<ItemStickerSO, bool> scanWhile) =>
    [
        .. packageContainer
            .SelectMany(set => set.container.Cast<ItemStickerSO>().TakeWhile(scanWhile))
            .Where(sticker => !IsItemOwned(sticker)),
    ];

    /// <summary>What a special box draws from.</summary>
    private List<ItemStickerSO> SpecialCandidates(int latest) =>
        Missing(sticker => sticker.setID <= latest).FindAll(sticker => IsCommon(sticker) || IsEpic(sticker));

    /// <summary>Plain stickers, with the newest room's twice as likely. One may come twice.</summary>
    private IEnumerable<ItemStickerSO> DrawNormal(int latest)
    {
        var pool = Missing(_ => true)
            .FindAll(sticker => sticker.setID <= latest && IsCommon(sticker) && !sticker.isSpecial);
        pool.ForEach(sticker => Log.Info($"{latest} {sticker.setID}"));
        var newest = pool.FindAll(sticker => sticker.setID == latest);
        if (GetRequiredMainLevelForDecor(latest) == currentLevelInMainMode)
        {
            foreach (var sticker in newest)
                yield return sticker;
        }
        if (newest.Count > 0)
            yield return TakeAny(newest);
        foreach (var sticker in Shuffled([.. pool, .. newest]))
            yield return sticker;
    }

    /// <summary>One of the newest room's, now and then an epic, and plain stickers before special ones.</summary>
    private IEnumerable<ItemStickerSO> DrawSpecial(int latest)
    {
        int opened = ++SpecialBoxOpenedCount;
        var missing = SpecialCandidates(latest);
        var (commons, epics) = (missing.FindAll(IsCommon), missing.FindAll(IsEpic));
        if (commons.FindAll(sticker => sticker.setID == latest) is { Count: > 0 } newest)
        {
            var first = TakeAny(newest);
            commons.Remove(first);
            yield return first;
        }
        if (opened % BoxesPerSureEpic == 0 && epics.Count > 0)
            yield return TakeAny(epics);

        var bySpecial = commons.ToLookup(sticker => sticker.isSpecial);
        commons = [.. Shuffled(bySpecial[false]), .. Shuffled(bySpecial[true])];
        epics = Shuffled(epics);
        while (commons.Count + epics.Count > 0)
        {
            bool isLucky = Rng.Float() < EpicChance && epics.Count > 0;
            yield return TakeAt(isLucky || commons.Count == 0 ? epics : commons, 0);
        }
    }
}
