using Inventory;

namespace Tuckaway.Game;

/// <summary>Makes the definitions of the stickers from the files "rooms/NN-name.room". NN is the set's id.</summary>
public static class StickerSets
{
    /// <summary>A sticker's id is its set's times this, plus its number in the room's file.</summary>
    private const int IdsPerSet = 100;

    /// <summary>The set with id s at index s − 1, without icons. An unreadable room has an empty set.</summary>
    public static ItemObjectContainerSO[] FromContent()
    {
        var files = LevelDecorSO.FromContent().decorList.ToLookup(room => room.setID, room => room.decorTemplate);
        int last = files.Select(room => room.Key).DefaultIfEmpty().Max();
        return
        [
            .. Enumerable.Range(1, last).Select(setID =>
                new StickerSetContainerSO(files[setID].FirstOrDefault() is { } path ? Read(setID, path) : [])),
        ];
    }

    /// <summary>The sticker's place in <see cref="Layout.Stickers"/> and <see cref="RoomArt.Items"/>.</summary>
    public static int IndexInRoom(this ItemStickerSO sticker) => sticker.ID % IdsPerSet - 1;

    /// <summary>Paints, off the main thread, the icons that these stickers still lack.</summary>
    /// <param name="done">Runs when they are in place, or have failed.</param>
    public static void LoadIcons(IEnumerable<ItemStickerSO> stickers, Action done)
    {
        var bare = stickers.Where(sticker => sticker.icon is null).Distinct().ToList();
        var painting = Background.Run(() => PaintIcons(bare));
        painting.Then(() =>
        {
            if (painting.Error is { } failure)
                Log.Error($"Sticker icons cannot be drawn: {failure.Message}");
            else
                painting.Result.ForEach(painted => painted.Sticker.icon ??= painted.Icon);
            done();
        });
    }

    /// <summary>Lets the icons go once nothing shows them, so that they do not add up over a long run.</summary>
    public static void ForgetIcons(IEnumerable<ItemStickerSO> stickers)
    {
        foreach (var sticker in stickers)
            sticker.icon = null;
    }

    private static List<(ItemStickerSO Sticker, Sprite Icon)> PaintIcons(List<ItemStickerSO> stickers) =>
    [
        .. from room in stickers.GroupBy(sticker => sticker.assetPath)
           let layout = Layout.Read(ContentText.Bundled(room.Key))
           from sticker in room
           select (sticker, StickerIcon.Of(layout.Stickers[sticker.IndexInRoom()].Prop)),
    ];

    private static ItemObjectSO[] Read(int setID, string path)
    {
        try
        {
            return
            [
                .. SetEntry.AllIn(ContentText.Bundled(path)).Select((entry, index) => new ItemStickerSO
                {
                    ID = setID * IdsPerSet + index + 1,
                    setID = setID,
                    itemName = entry.PropName,
                    assetPath = path,
                    rarity = entry.IsEpic ? Rarity.Epic : Rarity.Common,
                    isSpecial = entry.IsSpecial,
                }),
            ];
        }
        catch (ContentException failure)
        {
            Log.Error(failure.Message);
            return [];
        }
    }
}
