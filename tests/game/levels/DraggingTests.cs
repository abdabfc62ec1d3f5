/*
 * Drives stickers and camera with pointer and wheel, as a player would. Slots and places are
 * screen points, while distances to a place are in world units, so the tests convert between the
 * two through the view. A sticker is either an icon in the tray or an object on the board, and the
 * tests check that a drop settles on exactly one of them. Camera tests compare the view with the
 * bounds kept by the level.
 */
using Tuckaway.Game;
using static Tuckaway.Tests.LevelPlay;

namespace Tuckaway.Tests;

public class DraggingTests
{
    [Fact]
    public void A_lifted_sticker_stays_under_the_pointer_at_its_own_size_and_never_pans() => Sandbox.Play(game =>
    {
        game.Open(Mugs(3));
        game.TapAt(SlotOf(1));
        game.MoveTo(Screen.Size / 2);
        // Zooming in first leaves room to pan and changes the scale of the view, so a wrong size
        // or a moving camera would show.
        game.Wheel(3);
        game.Wait(1);
        var camera = View.Node.Position;

        game.Press(SlotOf(1));
        game.MoveTo(new Vector2(900, 1500));

        Assert.True(Vector2.Distance(new Vector2(900, 1500), View.WorldToScreen(Sticker(1).Node.Position).XY) < 0.5f);
        Assert.Equal(1, Sticker(1).Node.Scale, 0.001f);
        Assert.Equal(camera, View.Node.Position);
    });

    [Fact]
    public void A_drop_sticks_only_near_its_place_in_its_turn_and_after_what_it_needs() => Sandbox.Play(game =>
    {
        // The colours keep the mugs from being twins, and "after" makes the second wait for the
        // first.
        game.Open("put mug 2,2\nput mug 8,2 rose>sky after=mug\nput mug 2,8 rose>sun\nput mug 8,8 rose>sage");
        (int Name, float Miss, bool Sticks)[] drops =
            [(1, 1.52f, false), (4, 0, false), (2, 0, false), (1, 1.48f, true), (2, 0, true)];

        foreach (var (name, miss, sticks) in drops)
        {
            game.Drag(SlotOf(name), PlaceOf(name) + Vector2.UnitX * miss * View.PixelsPerUnit);
            game.Wait(0.6f);

            var icon = Sticker(name).uIStickerItem!.icon;
            // Name and miss stand on both sides only so that a failure tells which drop it was.
            Assert.Equal((name, miss, sticks), (name, miss, Sticker(name).isDone));
            // Scale times opacity is 0 whether the icon shrinks or fades, and 1 only when it is
            // fully back.
            Assert.Equal(sticks ? (1, 0) : (0, 1),
                (Sticker(name).Node.Scale, MathF.Round(icon.Widget.Scale * icon.Alpha, 2)));
        }

        Assert.Equal(("2/4", "50%"), (PageCounter, Hud.textProgress.Text));
    });

    [Fact]
    public void Twins_fit_each_others_places_and_fill_one_each() => Sandbox.Play(game =>
    {
        game.Open("put mug 4,4\nput mug 5,4\nput mug 8,8 rose>sun");

        game.Drag(SlotOf(1), PlaceOf(2));
        // Sticker 1 now fills place 2, so the hint points to place 1, which is left for sticker 2.
        Assert.Equal(("1 3", 1), (Hinted, Current.idxProcess));

        game.Place();
        Assert.Equal("1", Sticker(2).placementBase!.Node.Name);
    });

    [Fact]
    public void A_popup_knocks_the_sticker_back_into_its_slot_even_from_over_its_place() => Sandbox.Play(game =>
    {
        game.Open(Mugs(3));
        game.Press(SlotOf(1));
        game.MoveTo(PlaceOf(1));

        // The popup opens in the middle of the drag. The release that follows is right over the
        // place and must still not count.
        var popup = UIManager.Instance.ShowPopup<UISettingPopup>();
        game.Wait(1);
        game.Release();
        Assert.Equal((false, 0), (Sticker(1).isDone, Sticker(1).Node.Scale));

        game.Tap(popup.closeBtn);
        // The sticker must be free to be dragged again after the interruption.
        game.Place(1);
    });

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_no_pan_leaves_the_wide_view() => Sandbox.Play(game =>
    {
        game.Open(Mugs(3));
        var pointer = new Vector2(700, 1200);
        var under = View.ScreenToWorld(pointer);

        game.MoveTo(pointer);
        // Far more than the zoom range, so the view has to stop at its closest size, with the same
        // world point still under the pointer.
        game.Wheel(30);
        game.Wait(1);
        Assert.Equal(CamCtrl.GetOrthoSizeFromBound(Current.viewDefault[0]), View.Size, 0.01f);
        Assert.True(Vector3.Distance(under, View.ScreenToWorld(pointer)) < 0.01f);

        // Dragging right moves the view left by more than there is room for, so its left edge must
        // stop at the wide bound.
        game.Drag(new Vector2(50, 1200), new Vector2(1050, 1200));
        game.Wait(1);
        Assert.Equal(Current.viewZoom[0].Min.X, View.ScreenToWorld(Vector2.Zero).X, 0.01f);
    });
}
