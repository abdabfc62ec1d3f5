/*
 * Plays the decor room through sandboxed games, covering a return to a furnished room, damaged
 * layouts, the unlock level and loads that fail or are overtaken. The room's layout travels
 * between visits as JSON under the LayoutKey preference. The tests therefore read that string
 * after placing items, or overwrite it before EnterRoom and look at what the room restores.
 */
using Tuckaway.Game;
using static Tuckaway.Tests.RoomPlay;

namespace Tuckaway.Tests;

public class RoomFlowTests
{
    /// <summary>
    /// Used in both the layouts fed in and the layout expected back, so its number format has to
    /// match what the room writes when it saves.
    /// </summary>
    private const string Pose = """{"x":1.5,"y":-2.0,"z":0.0,"isFlip":false,"scale":1.0}""";

    [Fact]
    public void A_room_is_found_as_it_was_left_and_its_floor_is_still_taken()
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder };
        var left = new List<string>();
        Sandbox.Play(setup, game =>
        {
            game.EnterRoom(1, "side_table", "table_lamp", "landscape", "cat", "pouf");
            game.Put("table_lamp", game.Put("side_table", Fixed(Mount.Floor)));
            game.Put("cat", Fixed(Mount.Floor), x: 4);
            game.Put("landscape", Fixed(Mount.LeftWall)).Flip();
            left.Add(Prefs.GetString(LayoutKey));
        });

        Sandbox.Play(setup, game =>
        {
            // Names only the pouf, the one item that the first run did not place.
            game.EnterRoom(1, "pouf");
            Assert.Equal(left[0], Prefs.GetString(LayoutKey));
            Assert.Equal(DecorType.Wall, Decor("landscape").type);
            Assert.True(Decor("cat").skeletonAnimation!.IsRunning);
            Assert.Equal(["pouf"], Hud.itemDecorList.Where(slot => slot.well.Active).Select(slot => slot.Node.Name));

            // Refused, it has the layout written again from what was restored.
            game.Put("pouf", Fixed(Mount.Floor));
            Assert.Equal(left[0], Prefs.GetString(LayoutKey));
        });
    }

    [Fact]
    public void A_damaged_layout_keeps_what_is_sound_and_an_unreadable_one_is_logged() => Sandbox.Play(game =>
    {
        // Text that is no JSON, a number in place of a list, a null entry, and an entry without
        // itemProperties. The last shows that even the sound pouf beside it is not placed. The log
        // grows over the loop, so each round counts from its own start.
        foreach (string json in new[] { "{oops", "7", "[null]", $"[{Entry("pouf")},{{\"itemName\":\"sofa\"}}]" })
        {
            int complaints = Complaints();
            Prefs.SetString(LayoutKey, json);
            game.EnterRoom(1, "pouf", "sofa");
            Assert.Equal((0, complaints + 1), (Room.itemPlaced.Count, Complaints()));
        }

        // The cat is not among the items entered, the pouf lists itself and the cat as children,
        // the pouf and the sofa hold each other, and the sofa comes twice. What remains is the
        // pouf with the sofa on it, and one sofa entry without children.
        string ring = $"{Entry("pouf", """["sofa","pouf","cat"]""")},{Entry("sofa", """["pouf"]""")}";
        Prefs.SetString(LayoutKey, $"[{Entry("cat")},{ring},{Entry("sofa")}]");
        game.EnterRoom(1, "pouf", "sofa");
        Room.SaveMapData();
        Assert.Equal($"[{Entry("pouf", """["sofa"]""")},{Entry("sofa")}]", Prefs.GetString(LayoutKey));

        int Complaints() => game.LogLines.Count(line => line.Contains("The layout of"));

        static string Entry(string name, string children = "null") =>
            $$$"""{"itemName":"{{{name}}}","itemChildren":{{{children}}},"itemProperties":{{{Pose}}}}""";
    });

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_room_opens_at_the_level_that_its_lock_names(int level, bool isOpen) => Sandbox.Play(game =>
    {
        GachaManager.UnlockConfig = "5:1";
        game.StartAt(1);
        DataManager.Level = level;
        var button = UIManager.Instance.ShowScreen<UIScreenMainDecor>().Node.GetBelow<UILevelDecor>()!;
        game.Wait(0.2f);
        // With "5:1" level 5 is still locked and level 6 is open, so the label names the
        // configured level plus one.
        Assert.Equal(!isOpen, Sight.Labels.Any(label => label.Text == "Unlock at level 6"));

        // The locked button is tapped too, and must neither open the room nor report that it was
        // played.
        game.TapAt(button.Widget.ScreenPosition);
        game.Ready();
        Assert.Equal(isOpen, LevelController.Instance.IsRoomOpen);
        Assert.Equal(isOpen, JournalEntry.All("analytics").Any(entry => $"{entry.Args}".Contains("play_level_decor_1")));
    });

    [Fact]
    public void A_room_that_fails_or_comes_too_late_changes_nothing() => Sandbox.Play(game =>
    {
        game.EnterRoom(1, "pouf");
        var (levels, room) = (LevelController.Instance, Room);
        levels.LoadLevelDecor(new LevelDecorData(9, "rooms/09-none.room"));
        game.Furnish();
        Assert.Same(room, Room);
        Assert.Contains(game.LogLines, line => line.Contains("Failed to load level decor: rooms/09-none.room"));

        // The room is requested first and the level straight after, with no wait between, so the
        // later request has to win and leave no DecorHome in the scene.
        levels.LoadLevelDecor(levels.decorData!);
        GameManager.Instance.LoadLevel(1);
        game.AssertPlayable();
        Assert.Null(Scenes.Find<DecorHome>());
    });
}
