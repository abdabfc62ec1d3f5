/*
 * Checks which stickers a box may hold, without any screens: which rooms a level opens, and how
 * normal, special and vip boxes draw from the sets of those rooms. Set turns a string into a
 * sticker set, one letter for each sticker, and Open puts a GachaManager with such sets into the
 * scene at a given level. Every draw also marks its stickers as owned, so successive boxes in a
 * test work on a shrinking pool.
 */
using Inventory;
using Tuckaway.Game;
using static Tuckaway.Game.GachaManager.StickerBoxType;

namespace Tuckaway.Tests;

public class GachaTests
{
    /// <summary>
    /// With the built-in table level 5 still leaves one room open and level 6 opens the second. In
    /// the fourth row only 0:1 and 5:2 count: x is no number, 1:4:4 has three parts and the rest is
    /// empty. The last row shows that room 1 is open even if the table leaves it out.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 1)]
    [InlineData(null, 6, 2)]
    [InlineData(null, 22, 5)]
    [InlineData("0:1;5:2;x:3;1:4:4;;", 30, 2)]
    [InlineData("9:2", 1, 1)]
    public void ARoomOpensWhenItsLevelHasBeenWon(string? table, int level, int latest) => Sandbox.Empty(game =>
    {
        var gacha = Open(game, level);
        GachaManager.UnlockConfig = table ?? GachaManager.UnlockConfig;

        Assert.Equal(latest, gacha.GetLatestUnlockedDecorLevel());
        Assert.False(gacha.IsDecorLevelUnlocked(latest + 1));
        // A room that the table does not list has no required level, which is reported as -1.
        Assert.Equal(-1, gacha.GetRequiredMainLevelForDecor(6));
    });

    [Fact]
    public void NormalBoxesHoldOnlyPlainStickersOfOpenRoomsAndLeadWithTheNewest() => Sandbox.Empty(game =>
    {
        // Level 6 opens sets 1 and 2 only, which hold 9 + 2 = 11 plain stickers between them.
        var gacha = Open(game, level: 6, Set(1, "cccccccccse"), Set(2, "escc"), Set(3, "ccc"));

        var first = gacha.Gacha(Normal);
        Assert.Equal((5, 2), (first.Count, first[0].setID));
        Assert.All(first, sticker => Assert.True(gacha.IsItemOwned(sticker)));

        // Six plain stickers remain after the first box, so six more boxes empty the pool even if
        // each gives only one.
        for (int box = 0; box < 6; box++)
            gacha.Gacha(Normal);
        // The special and epic stickers of the open sets and the whole locked set stay unowned,
        // and with the plain ones gone a further box is empty.
        Assert.Equal([9, 2, 0], Enumerable.Range(1, 3).Select(set => gacha.GetListStickerOwned(set).Count));
        Assert.Empty(gacha.Gacha(Normal));
    });

    [Fact]
    public void SpecialBoxesGiveEachStickerOnceAndSpecialOnesAfterThePlain() => Sandbox.Empty(game =>
    {
        var gacha = Open(game, level: 6, Set(1, "sseccccccc"), Set(2, "c"), Set(3, "ec"));

        var drawn = Enumerable.Range(0, 4).SelectMany(_ => gacha.Gacha(Special)).ToList();

        // Ten stickers of set 1 and one of set 2 make 11. Four boxes have room for them all, so a
        // repeated sticker would show as a lower distinct count.
        Assert.Equal((11, 11, 2), (drawn.Count, drawn.Distinct().Count(), drawn[0].setID));
        // Set gives special stickers the common rarity, so this drops only the epic and keeps the
        // two special ones, which must come last.
        var commons = drawn.Where(sticker => sticker.rarity == Rarity.Common);
        Assert.All(commons.TakeLast(2), last => Assert.True(last.isSpecial));
    });

    [Fact]
    public void EveryFifthSpecialBoxHoldsAnEpic() => Sandbox.Empty(game =>
    {
        // The set holds 90 stickers and fifteen boxes of five take 75, so the pool does not run
        // dry.
        var gacha = Open(game, level: 1, Set(1, new string('e', 30) + new string('c', 60)));
        for (int box = 1; box <= 15; box++)
        {
            var second = gacha.Gacha(Special)[1];
            // Binds only boxes 5, 10 and 15, where the second card must be epic; the others may
            // hold anything there.
            Assert.True(box % 5 != 0 || second.rarity == Rarity.Epic);
        }
    });

    [Fact]
    public void AVipBoxTakesTheEpicsThatLeadASet() => Sandbox.Empty(game =>
        Assert.Equal(
            [100, 101], Open(game, level: 1, Set(1, "eece"), Set(2, "e")).Gacha(Vip).Select(s => s.ID).Order()));

    [Fact]
    public void TheFirstSetIsWhatItsRoomDraws() => Sandbox.Empty(_ =>
    {
        var set = StickerSets.FromContent()[0].GetItemObjects<ItemStickerSO>(ItemType.Sticker);
        var room = Layout.Read(ContentText.Bundled(set[0]!.assetPath));

        // Compares in order, so the place of a sticker in the set must equal its index in the
        // room's layout.
        Assert.Equal(
            room.Stickers.Select((placed, index) => (index, placed.Prop.Name, placed.IsEpic, placed.IsSpecial)),
            set.Select(item => (item!.IndexInRoom(), item!.itemName, item.rarity == Rarity.Epic, item.isSpecial)));
    });

    /// <summary>A sticker for each letter: common, special or epic.</summary>
    private static StickerSetContainerSO Set(int id, string kinds) => new(
    [
        .. kinds.Select((kind, index) => new ItemStickerSO
        {
            ID = id * 100 + index,
            setID = id,
            isSpecial = kind == 's',
            rarity = kind == 'e' ? Rarity.Epic : Rarity.Common,
        }),
    ]);

    private static GachaManager Open(Driver game, int level, params ItemObjectContainerSO[] sets)
    {
        var gacha = new GachaManager(() => sets);
        var data = new DataManager { levelContainer = new([]), selectableLanguages = SelectableLanguages.All };
        Scenes.Add(new Node("Boxes", data, gacha));
        game.Step();
        // Set once both managers are in the scene and have had a frame; the tests draw only after
        // this.
        DataManager.Level = level;
        return gacha;
    }
}
