/*
 * Plays levels from the first drag to the win popup and checks what lies around that path: the
 * tutorial hand, groups, pages and boards, restarts, hints, ad breaks, leaving early and the
 * replay. Mugs builds a level with the given number of stickers for each board, numbered on from
 * board to board. Place drops stickers in the order the game asks for them, and AwaitSticker waits
 * until the next one can be taken. Many effects run on timers, so the waits between a drop and its
 * check matter.
 */
using Tuckaway.Game;
using static Tuckaway.Tests.LevelPlay;

namespace Tuckaway.Tests;

public class LevelFlowTests
{
    [Fact]
    public void A_fresh_player_is_shown_the_hand_and_wins_the_first_three_levels() => Sandbox.Play(game =>
    {
        game.AwaitSticker();
        var hand = TutorialCtrl.Instance.handAnim;
        game.Until(() => hand.IsRunning && Vector2.Distance(hand.Widget.ScreenPosition, PlaceOf(1)) < 1, seconds: 2);
        game.Place(1);
        // Placing the sticker hides the hand and sets the flag that the tutorial is done.
        Assert.Equal((false, true), (hand.IsRunning, TutorialCtrl.StickerDragTutorial));

        for (int index = 0; index < 3; index++)
        {
            // Taken before the level ends, because the sprite must be disposed once the next level
            // has replaced it.
            var stage = Current.Node.GetBelow<SpriteRenderer>()!.Sprite!;
            game.Place();
            var popup = game.Until<UIWinPopup>();
            Assert.True(DataManager.Instance.IsDoneMap(index));
            if (index == 2)
                break;

            // The popup has to be settled before its button can take the tap.
            game.Ready();
            game.Tap(popup.nextBtn);
            game.Until(() => stage.IsDisposed);
            game.Ready();
        }
    });

    [Fact]
    public void The_tray_and_the_hints_follow_the_groups_the_pages_and_the_boards() => Sandbox.Play(game =>
    {
        // The first board has 20 stickers, which make a page of 18 and one of 2. The tray shows up
        // to three at a time.
        game.Open(Mugs(20, 4));
        Assert.Equal(("1 2 3", "0/18"), (Hinted, PageCounter));

        game.Place(18);
        Assert.Equal(("19 20", "0/2"), (Hinted, PageCounter));

        game.Place(2);
        game.AwaitSticker();
        Assert.Equal(("21 22 23", "0/4"), (Hinted, PageCounter));
        // The panels of finished pages must be gone, not just hidden behind the new one.
        Assert.Single(Hud.Node.GetAllBelow<StickerPanel>());
        Assert.Equal(CamCtrl.GetOrthoSizeFromBound(Current.viewZoom[1]), View.Size, 0.01f);
    });

    [Fact]
    public void A_page_counts_its_last_sticker_as_soon_as_it_is_placed() => Sandbox.Play(game =>
    {
        game.Open(Mugs(3));
        game.Place(2);
        var last = game.AwaitSticker()!;
        game.Drag(last.uIStickerItem!.Widget.ScreenPosition, Driver.PointOfPlace(last));

        // Still peeling on, so the board has yet to count it done.
        game.Wait(0.6f);
        // The counter and the percentage already include the third sticker, while the board's own
        // count is still 2.
        Assert.Equal(("3/3", "100%", 2), (PageCounter, Hud.textProgress.Text, Board.currentDone));
    });

    /// <summary>
    /// With boards of 6 and 3, 4 placed leaves 5 and 6 of the second group, and 7 is one sticker
    /// into the second board. With 9 nothing is left to place, yet the win popup must still come.
    /// </summary>
    [Theory]
    [InlineData(4, "5 6", "4/6")]
    [InlineData(7, "8 9", "1/3")]
    [InlineData(9, "", "3/3")]
    public void A_level_goes_on_after_a_restart_where_it_was(int placed, string hinted, string counter)
    {
        using var folder = new TempFolder();
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Open(Mugs(6, 3));
            game.Place(placed);
        });

        // The same folder brings back the progress that the first run saved.
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Open(Mugs(6, 3));
            Assert.Equal((hinted, counter, placed), (Hinted, PageCounter, Current.idxProcess));
            game.Place();
            game.Until<UIWinPopup>();
        });
    }

    [Fact]
    public void Each_hint_shows_another_place_and_none_is_spent_for_nothing() => Sandbox.Play(game =>
    {
        game.Open(Mugs(3, 4));
        game.Place(3);
        game.AwaitSticker();
        GiveHints(5);

        // The second tap must choose another place than the first. Each tap costs a hint, so 5
        // become 3.
        game.Tap(Hud.btnHint);
        game.Tap(Hud.btnHint);
        game.AwaitSticker();
        Assert.Equal([true, true, false, false],
            Board.placements.Cast<Placement>().Select(place => place.isHighLighted));
        Assert.Equal(CamCtrl.GetOrthoSizeFromBound(Current.viewDefault[1]), View.Size, 0.01f);
        Assert.Equal("3", Hud.boosterText.Text);

        game.MoveTo(Screen.Size / 2);
        game.Wheel(-30);
        game.Wait(1);
        // 4 and 5 are already highlighted, so once 6 is placed the group has nothing left to point
        // out, and the button must refuse to spend a hint.
        game.Drag(SlotOf(6), PlaceOf(6));
        Assert.False(Hud.btnHint.Interactable);

        game.Place(2);
        game.AwaitSticker();
        // With no hints left the same button leads to the shop popup.
        GiveHints(0);
        game.Tap(Hud.btnHint);
        game.Until<UIBuyBoosterPopup>(seconds: 1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_break_waits_for_the_drop_of_a_held_sticker_and_play_goes_on_after_it(bool onItsPlace) =>
        Sandbox.Play(game =>
        {
            Prefs.SetInt("time_show_ads_break", 12);
            game.Open(Mugs(3));
            game.Press(SlotOf(1));
            game.MoveTo(onItsPlace ? PlaceOf(1) : SlotOf(1) + new Vector2(0, -300));

            // Until throws when its time runs out, so the exception proves that no break came in
            // 60 seconds, although it was due long before.
            Assert.Throws<StepException>(() => game.Until<UIAdsBreak>(seconds: 60));
            Assert.True(Sticker(1).IsBeingDragged);

            game.Release();
            game.Until<UIAdsBreak>(seconds: 1);
            // The drop is judged as usual before the break: on its place the sticker counts,
            // elsewhere it does not.
            Assert.Equal(onItsPlace, Sticker(1).isDone);

            game.Place();
            Assert.True(Current.IsCompleted);
        });

    // The last sticker peels for 1.5 s, and the win popup would come 3 s after that.
    [Theory]
    [InlineData(1.2f)]
    [InlineData(4.2f)]
    public void Nothing_of_a_level_acts_once_it_is_left(float secondsAfterLastDrop) => Sandbox.Play(game =>
    {
        game.Open(Mugs(1));
        game.Drag(SlotOf(1), PlaceOf(1));
        // 1.2 s falls into the peeling and 4.2 s into the wait for the popup, which would come at
        // 4.5 s.
        game.Wait(secondsAfterLastDrop);

        game.Tap(Hud.btnHome);
        game.Ready();
        // Longer than either timer had left, so a leftover callback would have acted by now.
        game.Wait(5);

        Assert.Null(Scenes.Find<UIWinPopup>());
        Assert.Equal((0, false), (DataManager.CurrentLevelIndex, DataManager.Instance.IsDoneMap(0)));
    });

    [Fact]
    public void A_replay_assembles_every_board_once_the_iris_is_open_and_its_button_starts_the_level_afresh() => Sandbox.Play(game =>
    {
        game.Open(Mugs(3, 3));
        game.Place(2);

        LevelController.Instance.ReplayLevel(LevelController.Instance.infoLevel!);
        var screen = game.Until<UIScreenReplay>();
        game.Ready();
        // Sticker 6 is on the second board and still invisible, so the assembly has not run ahead
        // of the opening iris.
        Assert.Equal(0, Sticker(6).Node.Scale);
        game.Wait(2);
        Assert.All(Current.Node.GetAllBelow<Item>(), item => Assert.Equal(1, item.Node.Scale));

        game.Tap(screen.replayBtn);
        game.AwaitSticker();
        // Two stickers had been placed before, but the replay must begin at none and not pick up
        // that progress.
        Assert.Equal(("1 2 3", "0/3"), (Hinted, PageCounter));
    });
}
