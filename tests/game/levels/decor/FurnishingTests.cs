/*
 * Furnishes rooms by dragging items and checks where each may stand, what moves along with it and
 * when it goes back to the tray. Every test first enters a room with the stickers it needs, since
 * the helpers of RoomPlay look up the room and its items in the running game. Put then carries an
 * item to a support, and the outcome is read from the stored layout, the item's support or its
 * tray slot.
 */
using Tuckaway.Game;
using static Tuckaway.Tests.RoomPlay;

namespace Tuckaway.Tests;

public class FurnishingTests
{
    /// <summary>
    /// Looked up anew on each read, because every test has a room of its own and a kept item would
    /// belong to an earlier one.
    /// </summary>
    private static ItemDecor Floor => Fixed(Mount.Floor);

    [Fact]
    public void An_item_needs_a_free_region_of_its_own_kind() => Sandbox.Play(game =>
    {
        game.EnterRoom(1, "sofa", "pouf", "landscape", "sun_mirror");
        // Held over a region of the wrong kind, the picture turns partly transparent. Its slot
        // shrinks to minus the gap, which cancels the spacing beside it, so the tray closes up.
        game.HoldAt(Decor("landscape"), On(Floor, Decor("landscape")));
        Assert.Equal(0.6f, Decor("landscape").spriteRenderer.Color.A, 0.01f);
        Assert.Equal(-UIItemDecor.Gap, Decor("landscape").uIItemDecor.Widget.Size.X);
        game.Release();
        game.Wait(1);
        AssertInTray("landscape");

        // Each of these three drops is on the wrong kind of region or the wrong wall, so the
        // stored layout stays an empty list.
        game.Put("landscape", Fixed(Mount.RightWall));
        game.Put("sun_mirror", Fixed(Mount.LeftWall));
        game.Put("pouf", Fixed(Mount.LeftWall));
        Assert.Equal("[]", Prefs.GetString(LayoutKey));

        game.Put("landscape", Fixed(Mount.LeftWall));
        game.Put("sun_mirror", Fixed(Mount.RightWall));
        game.Put("sofa", Floor);
        // Half a unit below the sofa's spot the footprints still overlap, so the pouf is refused
        // although the floor is its kind of support.
        game.Put("pouf", Floor, y: -0.5f);
        Assert.Equal("landscape sun_mirror sofa", Saved);
        AssertInTray("pouf");
    });

    [Fact]
    public void What_an_item_carries_at_any_depth_moves_with_it_cannot_support_it_and_returns_with_it() =>
        Sandbox.Play(game =>
        {
            var (rug, table, lamp) = Stack(game);
            game.Put("cactus", Floor, y: -3.8f);
            // Measured before the move, to show that the lamp, two levels above the rug, keeps its
            // distance from it.
            var offset = PlaceOf(lamp) - PlaceOf(rug);

            game.Put("braided_rug", Floor, x: 1.5f);
            Assert.Equal("braided_rug(side_table) cactus side_table(table_lamp) table_lamp", Saved);
            Assert.Equal(0, Vector2.Distance(offset, PlaceOf(lamp) - PlaceOf(rug)), 0.001f);

            // Just where the table's top was before it rose with the rug.
            game.Put("braided_rug", table);
            // The rug lands on the floor, since standing on the table it carries would make the
            // two support each other.
            Assert.Same(Floor, rug.itemCanPlace);

            // A refused drop sends the whole stack back to the tray, and only the cactus, which
            // stood on the floor, stays in the layout.
            game.Put("braided_rug", Fixed(Mount.RightWall));
            Assert.Equal("cactus", Saved);
            AssertInTray("braided_rug", "side_table", "table_lamp");
            game.Furnish();
        });

    [Fact]
    public void An_item_moved_between_supports_is_listed_under_the_new_one_only() => Sandbox.Play(game =>
    {
        game.EnterRoom(1, "side_table", "pouf", "table_lamp");
        // The inner Put runs first and returns the table, so the support is in place before the
        // lamp is carried to it.
        game.Put("table_lamp", game.Put("side_table", Floor, x: -3));
        game.Put("table_lamp", game.Put("pouf", Floor, x: 3));
        // Saved prints brackets for any list of children, even an empty one, so the bare
        // side_table shows that its list is gone altogether.
        Assert.Equal("side_table pouf(table_lamp) table_lamp", Saved);
    });

    [Fact]
    public void A_popup_in_mid_drag_or_a_mere_click_leaves_everything_where_it_was() => Sandbox.Play(game =>
    {
        var (_, table, lamp) = Stack(game);
        var before = (table.Pose, lamp.Pose, Saved);
        // One item is already placed and one is still in the tray, as a broken-off drag has to
        // return each to a different place.
        foreach (var item in new[] { table, Decor("cactus") })
        {
            game.HoldAt(item, On(Floor, item, x: 6.5f));
            var popup = game.Open<UIInfoDecorPopup>();
            game.Release();
            game.Tap(popup.closeBtn);
            game.Gone<UIInfoDecorPopup>();
            game.Wait(0.5f);
            // A drag that ends under a popup must still give back the camera's sweep and the
            // tray's scrolling.
            Assert.True(CamCtrl.Instance.sweepControlObject.Active && Hud.scrollRect.Enabled);
        }

        // Pressing and releasing without a move is a click, and must not lift the lamp off the
        // table.
        game.Press(LevelPlay.View.WorldToScreen(lamp.Node.Position).XY);
        game.Wait(0.3f);
        game.Release();
        Assert.Equal(before, (table.Pose, lamp.Pose, Saved));
        AssertInTray("cactus");

        // A proper drag has to work again after the ones that were broken off.
        game.Put("table_lamp", Floor, x: 7);
        Assert.Same(Floor, lamp.itemCanPlace);
    });

    [Fact]
    public void The_tray_scrolls_between_its_slots_and_by_the_wheel_but_not_under_a_pressed_slot() =>
        Sandbox.Play(game =>
        {
            game.EnterRoom(1);
            var (tray, slot) = (Hud.scrollRect, Hud.itemDecorList[3].Widget.ScreenPosition);
            var left = new Vector2(-400, 0);
            // Starting on a slot, the same sideways drag leaves the tray where it is.
            game.Drag(slot, slot + left);
            game.Wait(1);
            Assert.Equal(0, tray.Distance, 1f);

            // Half a slot and half a gap from the slot's centre is the middle of the space before
            // the next one.
            var gap = slot + new Vector2((UIItemDecor.Side + UIItemDecor.Gap) / 2, 0);
            game.Drag(gap, gap + left);
            game.Wait(2);
            float dragged = tray.Distance, zoom = LevelPlay.View.Size;
            Assert.True(dragged > 300);

            game.Wheel(1);
            game.Wait(1);
            Assert.True(tray.Distance < dragged - 100);
            // The wheel turned over the tray must not zoom the camera as well.
            Assert.Equal(zoom, LevelPlay.View.Size);
        });

    [Fact]
    public void Every_room_holds_its_whole_set() => Sandbox.Play(game =>
    {
        foreach (var room in LevelDecorSO.FromContent().decorList)
        {
            // With no stickers named, the player owns the whole set, so all 30 can be placed and
            // the button for more has to go.
            game.EnterRoom(room.setID);
            game.Furnish();
            Assert.Equal((30, false), (Room.itemPlaced.Count, Hud.wantmoreBtn.IsRunning));
        }
    });

    [Fact]
    public void The_in_front_test_follows_the_footprints_wherever_the_items_stand() => Sandbox.Play(game =>
    {
        game.EnterRoom(1, "pouf", "side_table");
        var pouf = game.Put("pouf", Floor, y: 1);
        // Two units in front of the pouf, the table counts as in front while their footprints
        // overlap sideways; 5 units along, neither is in front of the other.
        foreach (var (x, isInFront) in new[] { (1.5f, true), (-1.5f, true), (5f, false) })
        {
            var table = game.Put("side_table", Floor, x, y: -1);
            // Brings the footprints up to date after the move, before they are compared.
            Room.ComputeSize();
            Assert.Equal(isInFront, DecorHome.CheckInFront(table, pouf));
            Assert.False(DecorHome.CheckInFront(pouf, table));
        }
    });

    /// <summary>
    /// Builds rug, table and lamp on one another from the bottom up. The cactus is owned but stays
    /// in the tray.
    /// </summary>
    private static (ItemDecor Rug, ItemDecor Table, ItemDecor Lamp) Stack(Driver game)
    {
        game.EnterRoom(1, "braided_rug", "side_table", "table_lamp", "cactus");
        var rug = game.Put("braided_rug", Floor);
        var table = game.Put("side_table", rug);
        return (rug, table, game.Put("table_lamp", table));
    }

    /// <summary>
    /// An item in the tray is unplaced and scaled to 0, while its slot is back at full width,
    /// visible and ready for a press.
    /// </summary>
    private static void AssertInTray(params string[] names) => Assert.All(names.Select(Decor), item =>
    {
        var slot = item.uIItemDecor;
        Assert.Equal((false, 0, UIItemDecor.Side), (item.isPlace, item.Node.Scale, slot.Widget.Size.X));
        Assert.True(slot is { btn.TakesInput: true, icon: { IsRunning: true, Alpha: 1 } });
    });
}
