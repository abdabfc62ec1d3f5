/*
 * Follows a room from the first visit through saving, restarting and restoring, and through
 * layouts that are damaged. Tests of a restart run two plays over one temporary folder, so the
 * second reads what the first stored, and a list outside both carries the expected state across.
 * Tests of damage write JSON under the layout key before the room is opened, because it is read on
 * entry. The private helpers at the end go through the game's own screens to win a level, open the
 * first room and earn a box of stickers.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tuckaway.Game;
using static Tuckaway.Tests.RoomPlay;

namespace Tuckaway.Tests;

public class RoomFlowTests
{
    /// <summary>
    /// Written exactly as the game stores a pose, since whole layouts are compared as text. The 1.5
    /// is also the value that one test swaps for a word.
    /// </summary>
    private const string Pose = """{"x":1.5,"y":-2.0,"z":0.0,"isFlip":false,"scale":1.0}""";

    [Fact]
    public void A_fresh_player_is_led_to_the_first_room_and_moves_a_table_with_its_lamp()
    {
        // Declared outside both plays, so that the stored data lasts until the second one has read
        // it.
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder };
        var left = new List<string>();
        Sandbox.Play(setup, game =>
        {
            for (int level = 1; level <= 3; level++)
                WinAndGoOn(game);
            game.Until(() => TutorialCtrl.Instance.overlayPanel.IsLive);
            OpenFirstRoom(game);
            // The first visit brings only a few items, which need not include the table and the
            // lamp; the loop below earns the rest.
            Assert.InRange(Room.allItems.Count, 3, 5);

            // The loop cannot run on without progress, as WatchAdForBox fails unless the number of
            // owned items has grown.
            while (Room.allItems.Count(item => item.Node.Name is "side_table" or "table_lamp") < 2)
                WatchAdForBox(game);

            var table = game.Put("side_table", Fixed(Mount.Floor), x: -3);
            var lamp = game.Put("table_lamp", table);
            var before = PlaceOf(lamp);
            game.Carry(table, PlaceOf(table) + new Vector2(5, 1));
            // The lamp is not touched itself, so an equal shift shows that it was carried by the
            // table.
            Assert.Equal(0, Vector2.Distance(before + new Vector2(5, 1), PlaceOf(lamp)), 0.05f);
            game.Furnish();
            left.AddRange(Room.itemPlaced.Select(Describe));
        });

        Sandbox.Play(setup, game =>
        {
            game.Ready();
            OpenFirstRoom(game);
            // Order, support and pose all have to match, and the order counts because it is the
            // one from back to front.
            Assert.Equal(left, Room.itemPlaced.Select(Describe));
        });
    }

    [Fact]
    public void A_rug_lies_under_the_furniture_whichever_came_first_and_no_top_smaller_than_it_takes_it()
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder };
        var left = new List<string>();
        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1, "sofa", "coffee_table", "braided_rug");
            var (sofa, table, rug) = (Decor("sofa"), Decor("coffee_table"), Decor("braided_rug"));
            var floor = Fixed(Mount.Floor);
            // Read before anything is carried, while the table still has the position that the
            // room gives it, and used again after the table has left the floor.
            var tableSpot = PlaceOf(table);
            game.Carry(sofa, PlaceOf(sofa));
            game.Carry(table, tableSpot);

            // With its middle on the table's top, where the room's finished picture has it.
            var rugSpot = On(table, rug);
            game.Put("braided_rug", table);
            // Dropped at the table's top, the rug goes through to the floor at that same spot. It
            // is stored first, thus furthest back, although it came last.
            Assert.Equal((floor, floor, floor), (sofa.itemCanPlace, table.itemCanPlace, rug.itemCanPlace));
            Assert.Equal(0, Vector2.Distance(rugSpot, PlaceOf(rug)), 0.05f);
            Assert.Equal("braided_rug sofa coffee_table", Saved);

            // The wall refuses the table and sends it to the tray, so that it can be placed again
            // with the rug already lying there.
            game.Put("coffee_table", Fixed(Mount.RightWall));
            game.Carry(table, tableSpot);
            Assert.Same(rug, table.itemCanPlace);
            Assert.Equal("braided_rug(coffee_table) sofa coffee_table", Saved);
            left.AddRange(Room.itemPlaced.Select(Describe));
        });

        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1);
            // All stickers are owned this time, yet only the three that were stored may be placed.
            Assert.Equal(left, Room.itemPlaced.Select(Describe));
        });
    }

    [Fact]
    public void A_restored_room_is_flipped_animated_and_taken_up_as_before_and_is_not_rewritten()
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder };
        var left = new List<string>();
        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1, "side_table", "table_lamp", "landscape", "cat", "pouf");
            game.Put("table_lamp", game.Put("side_table", Fixed(Mount.Floor)));
            game.Put("cat", Fixed(Mount.Floor), x: 4);
            // Flipped after it is placed, so the layout read next has to include the flip as well
            // as the drop.
            game.Put("landscape", Fixed(Mount.LeftWall)).Flip();
            left.Add(Prefs.GetString(LayoutKey));
        });

        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1, "pouf");
            // The text is compared whole, so even a changed number format or order would show up
            // as a rewrite.
            Assert.Equal(left[0], Prefs.GetString(LayoutKey));
            Assert.Equal(DecorType.Wall, Decor("landscape").type);
            Assert.True(Decor("cat").skeletonAnimation!.IsRunning);
            // Only the item that was not in the layout has a slot left in the tray.
            Assert.Equal(["pouf"], Hud.itemDecorList.Where(slot => slot.well.Active).Select(slot => slot.Node.Name));

            // Refused, it has the layout written again from what was restored.
            game.Put("pouf", Fixed(Mount.Floor));
            Assert.Equal(left[0], Prefs.GetString(LayoutKey));
        });
    }

    [Fact]
    public void A_damaged_layout_keeps_what_is_sound_and_an_unreadable_one_is_logged() => Sandbox.Play(game =>
    {
        // Puts a word where the x coordinate should be, which leaves valid JSON with one entry
        // that cannot be used.
        string farOff = Entry("sofa").Replace("1.5", "\"far\"");
        (string Json, int Placed)[] layouts =
        [
            ("{oops", 0), ("7", 0), ("[null]", 0), ($"[{Entry("pouf")},{{\"itemName\":\"sofa\"}}]", 1),
            ($"[{farOff},{Entry("pouf")}]", 1),
        ];
        foreach (var (json, placed) in layouts)
        {
            // The log grows over all the rounds, so each round counts from where the last one
            // ended.
            int complaints = Complaints();
            Prefs.SetString(LayoutKey, json);
            game.EnterRoom(1, "pouf", "sofa");
            Assert.Equal((placed, complaints + 1), (Room.itemPlaced.Count, Complaints()));
        }

        // The pouf lists the sofa, itself and a cat the player does not own, the sofa lists the
        // pouf in return, and the sofa has a second entry below.
        string ring = $"{Entry("pouf", """["sofa","pouf","cat"]""")},{Entry("sofa", """["pouf"]""")}";
        Prefs.SetString(LayoutKey, $"[{Entry("cat")},{ring},{Entry("sofa")}]");
        game.EnterRoom(1, "pouf", "sofa");
        Room.SaveMapData();
        // Saving shows what was kept: the pouf still carries the sofa, while the way back, the
        // repeated entry and the cat are gone.
        Assert.Equal($"[{Entry("pouf", """["sofa"]""")},{Entry("sofa")}]", Prefs.GetString(LayoutKey));

        int Complaints() => game.LogLines.Count(line => line.Contains("The layout of"));

        // With three dollar signs only triple braces insert a value, so the single braces of the
        // JSON can stand as they are.
        static string Entry(string name, string children = "null") =>
            $$$"""{"itemName":"{{{name}}}","itemChildren":{{{children}}},"itemProperties":{{{Pose}}}}""";
    });

    [Fact]
    public void A_damaged_entry_costs_only_its_own_item_after_a_restart()
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder };
        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1, "pouf", "cat", "sofa");
            game.Put("pouf", Fixed(Mount.Floor), x: -3);
            game.Put("cat", Fixed(Mount.Floor), x: 3);
            var layout = JArray.Parse(Prefs.GetString(LayoutKey));
            // Damages the entry after the last drop has been stored, so no later save in this play
            // replaces it.
            layout.Single(entry => $"{entry["itemName"]}" == "cat")["itemProperties"]!["x"] = "far";
            Prefs.SetString(LayoutKey, layout.ToString(Formatting.None));
        });

        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1);
            Assert.Equal(["pouf"], Room.itemPlaced.Select(item => item.Node.Name));
            // The cat's old spot is free for the sofa, and the save that follows drops the damaged
            // entry for good.
            game.Put("sofa", Fixed(Mount.Floor), x: 3);
            Assert.Equal("pouf sofa", Saved);
        });
    }

    /// <summary>
    /// The lock's 5 appears as level 6 on the label: a player at 5 is kept out and one at 6 gets
    /// in.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_room_opens_at_the_level_that_its_lock_names(int level, bool isOpen) => Sandbox.Play(game =>
    {
        // Set before the game starts, so that the lock is in force when the room's button is first
        // shown.
        GachaManager.UnlockConfig = "5:1";
        game.StartAt(1);
        DataManager.Level = level;
        var button = UIManager.Instance.ShowScreen<UIScreenMainDecor>().Node.GetBelow<UILevelDecor>()!;
        game.Wait(0.2f);
        Assert.Equal(!isOpen, Sight.Labels.Any(label => label.Text == "Unlock at level 6"));

        // The tap is made in both cases; a locked room must neither open nor report a visit.
        game.TapAt(button.Widget.ScreenPosition);
        game.Ready();
        Assert.Equal(isOpen, LevelController.Instance.IsRoomOpen);
        var events = JournalEntry.All("analytics").Select(entry => $"{entry.Args.First}");
        Assert.Equal(isOpen, events.Contains("play_level_decor_1"));
    });

    [Fact]
    public void A_room_that_fails_or_comes_too_late_changes_nothing() => Sandbox.Play(game =>
    {
        game.EnterRoom(1, "pouf");
        var (levels, room) = (LevelController.Instance, Room);
        // No such room exists, so the load fails; the room already open must stay and still take
        // furniture.
        levels.LoadLevelDecor(new LevelDecorData(9, "rooms/09-none.room"));
        game.Furnish();
        Assert.Same(room, Room);
        Assert.Contains(game.LogLines, line => line.Contains("Failed to load level decor: rooms/09-none.room"));

        // A level is asked for right after the room, so the room's load is overtaken and must not
        // appear over the level.
        levels.LoadLevelDecor(levels.decorData!);
        GameManager.Instance.LoadLevel(1);
        game.AssertPlayable();
        Assert.Null(Scenes.Find<DecorHome>());
    });

    /// <summary>
    /// Plain text, because the items of a second play are new objects and could not be compared
    /// with the first.
    /// </summary>
    private static string Describe(ItemDecor item) => $"{item.Node.Name} on {item.itemCanPlace?.Node.Name} {item.Pose}";

    /// <summary>
    /// Waits for the popup to be ready before the tap and for it to be gone after, so that calls
    /// can follow one another.
    /// </summary>
    private static void WinAndGoOn(Driver game)
    {
        game.Place();
        var popup = game.Until<UIWinPopup>();
        game.Ready();
        game.Tap(popup.nextBtn);
        game.Gone<UIWinPopup>();
        game.Ready();
    }

    private static void OpenFirstRoom(Driver game)
    {
        game.TapLabel("Rooms");
        game.Wait(1);
        game.TapLabel("Room 1");
        game.Ready();
        game.Wait(0.3f);
    }

    private static void WatchAdForBox(Driver game)
    {
        int owned = Room.allItems.Count;
        // The wheel acts on what lies under the pointer, so it has to be over the tray first.
        game.MoveTo(Hud.scrollRect.Widget.ScreenPosition);
        // Scrolls far to the end of the tray to bring its button into reach, then leaves time for
        // the movement to settle.
        game.Wheel(-50);
        game.Wait(5);
        game.Tap(Hud.wantmoreBtn);
        game.Ready();
        game.Tap(game.Until<UIWantMorePopup>().vipBoxPanel.adsButton);
        game.Ad(AdAction.Finish);
        game.Gone<UIWantMorePopup>();
        game.Ready();
        Assert.True(Room.allItems.Count > owned);
    }
}
