/*
 * Checks the tools that level authors use to inspect, repair and rearrange boards. Most tests work
 * on TwoBoards, a level built from text that is in no scene, with stickers 1 to 4 on the first
 * board and 5 and 6 on the second. They damage or move something there, run the tool, and then
 * compare the item lists, the places and the node tree, which have to stay in step. Reports are
 * read from the game's log.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class AuthoringTests
{
    [Fact]
    public void The_checks_pass_a_sound_board_and_report_a_broken_one() => Sandbox.Empty(game =>
    {
        var (level, board, other) = TwoBoards();
        Assert.Empty(Check());

        // The group holds 1, 2, 3 and becomes 2, 2, 5. So 1 and 3 are missing, 5 is extra and 2
        // appears twice.
        var group = board.spawnOrders[0].spawnOrders[0].items;
        (group[0], group[2]) = (group[1], other.items[0]);
        // The second place now shares its name with the first, and the removal leaves four
        // stickers with three places.
        board.placements[1].Node.Name = "1";
        board.placements.RemoveAt(3);
        Assert.Equal(
            [
                "Duplicate name found: 1    ==== Level Mugs",
                "AaaaaaaaaaaaaaaaaaaaaassssssssssssaaaaaaaaaaAAAAAAAAA. lEVEL Mugs",
                "[Missing] spawnOrderItems is missing item: 1",
                "[Missing] spawnOrderItems is missing item: 3",
                "[Extra] spawnOrderItems contains extra item: 5",
                "[Duplicate] Item '2' appears 2 times in spawnOrderItems",
            ],
            Check());

        level.CheckVarSprite();
        Assert.Equal("Var:  'Stage'", Assert.Single(game.LogLines, line => line.StartsWith("Var:")));
        level.GetAllItemMap();
        // An id is the board's number times 1000 plus the sticker's name: sticker 5 on board 2 is
        // 2005.
        Assert.Equal("1001 1002 1003 1004 2005 2006", string.Join(' ', level.idItemMaps));

        List<string> Check()
        {
            // Keeps only the lines of this call, so the second check does not see older ones.
            int before = game.LogLines.Count;
            level.CheckVarPlacment();
            board.CheckVarSpawnOrder();
            return [.. game.LogLines.Skip(before)];
        }
    });

    [Fact]
    public void Repairs_leave_no_trace_of_a_destroyed_sticker() => Sandbox.Empty(game =>
    {
        var (_, board, other) = TwoBoards();
        // Sticker 4's place is tied to an action of sticker 1, which makes a reference from
        // outside that the repair has to find.
        var (opener, place) = ((Item)board.items[0], board.placements[3]);
        ((Item)board.items[3]).AddToPlacement(opener);
        Assert.Equal([place], opener.actions[^1].placements);

        // The second board now has a "4" as well, so the first board's own 4 counts as the
        // duplicate and is removed.
        other.items[0].Node.Name = "4";
        board.ClearDuplicateItem(other);
        board.ClearMissingItemsAndPlacements();
        Assert.Equal((3, 3, true), (board.items.Count, board.placements.Count, place.IsDestroyed));
        // Sticker 4 was alone in the second group, so that group has to go with it.
        Assert.Single(board.spawnOrders[0].spawnOrders);
        Assert.Empty(opener.actions[^1].placements);
    });

    [Fact]
    public void A_transfer_moves_the_sticker_with_its_place_and_skips_strangers() => Sandbox.Empty(game =>
    {
        var (_, board, other) = TwoBoards();
        var (sticker, place) = (board.items[1], board.placements[1]);
        // The second entry already belongs to the target board and not to the start, so it must
        // stay where it is.
        new TOOLTransferItemPhasePRO { start = board, end = other, transferItems = [sticker.Node, other.items[0].Node] }
            .ToolTransferItemToPhasePRO();
        Assert.Equal((3, 3), (board.items.Count, board.placements.Count));
        Assert.Equal(["5", "6", "2"], other.items.Select(item => item.Node.Name));
        // The place moves along to the end of the list, and both nodes get the new board as
        // parent, or they would vanish with the old one.
        Assert.Equal((place, other.Node, other.Node), (other.placements[^1], place.Node.Parent, sticker.Node.Parent));
    });

    [Fact]
    public void The_map_tool_copies_one_sticker_of_the_chosen_phase() => Sandbox.Play(game =>
    {
        game.Open(LevelPlay.Mugs(3, 2));
        var sticker = LevelPlay.Sticker(5);
        // Phases count from 1 and sticker 5 is on the second board, so the first call finds
        // nothing and only the second makes a copy.
        new MapTool { phaseId = 1, hintToGet = sticker.layerID }.GetHintItem();
        new MapTool { phaseId = 2, hintToGet = sticker.layerID }.GetHintItem();
        var hint = Assert.Single(Scenes.Roots, root => root.Name == "HintSprite");
        Assert.Same(sticker.spriteRenderer.Sprite, hint.Require<SpriteRenderer>().Sprite);
    });

    /// <summary>A level that is in no scene, of stickers 1 to 4 and then 5 and 6.</summary>
    private static (Level Level, HomeDecorController First, HomeDecorController Second) TwoBoards()
    {
        var file = new ContentText("mugs.level", $"level mugs\nfloor sand 0:10 0:10\n{LevelPlay.Mugs(4, 2)}");
        var level = LevelBuilder.Build("Mugs", new LevelArt(Layout.Read(file))).Require<Level>();
        var boards = level.Node.GetAllBelow<HomeDecorController>();
        // Only the first board gets its spawn order here; the second has none unless a test adds
        // it.
        boards[0].AutoAddSpawnOrder();
        return (level, boards[0], boards[1]);
    }
}
