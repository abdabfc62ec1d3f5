/*
 * Plays the sticker boxes through the real screens: the box won with a level, the special box
 * offered for gold or an ad, and the tutorial that leads to the first room. Win finishes level 0
 * and returns the win popup; ReachOffer goes on from there to the offer, while RoomOffer reaches
 * the same kind of panel from inside a room. The tests act through the Driver, then compare
 * DataManager.Gold and Owned with what they were before. Config flags and preferences have to be
 * set before the step that reads them, so the helpers set them first.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class BoxTests
{
    /// <summary>
    /// Counts the stickers of set 1 alone, so a card drawn from another set would not move this
    /// number.
    /// </summary>
    internal static int Owned => GachaManager.Instance.GetListStickerOwned(1).Count;

    [Fact]
    public void TheFirstBoxLeadsThroughTheTutorialToTheFirstRoom() => Sandbox.Play(game =>
    {
        // ReachOffer sets this flag too, but also the is_show_decor_tut preference; without that
        // preference the next button leads into the tutorial instead of to the offer.
        ConfigManager.cf_tut_decor = 1;
        var popup = Win(game);
        AssertCardsShow(popup.openCardBox);
        // The size of a won box is left open: 3, 4 and 5 new stickers all pass.
        Assert.InRange(Owned, 3, 5);

        game.Tap(popup.nextBtn);
        var tutorial = TutorialCtrl.Instance;
        game.Until(() => tutorial.overlayPanel.IsLive);
        // A null point means that the play button offers no spot to tap, so the overlay really
        // holds the player to its own path.
        Assert.Null(Sight.PointOn(game.Until<UIMainMenuPanel>().playBtn.Widget));
        game.TapLabel("Rooms");
        game.Until(() => tutorial.overlayPanel.IsLive, seconds: 1);
        // The second step is as strict as the first: with the overlay up again, a tap on a tab it
        // does not point at throws instead of landing.
        Assert.Throws<StepException>(() => game.TapLabel("Book"));
        game.Tap(game.Until<UIDecorMenuPanel>().uILevelDecors[0].btn);

        game.Until<UIScreenDecor>();
        // One false result covers three things at once: the overlay is gone, the hand has stopped
        // and the tutorial no longer counts as showing.
        Assert.False(tutorial.overlayPanel.IsLive || tutorial.handAnim.IsRunning || tutorial.IsShowTutDecor());
    });

    [Fact]
    public void TheTutorialEndsWhenWhatItPointsAtGoesAway() => Sandbox.Play(game =>
    {
        game.StartAt(3);
        TutorialCtrl.Instance.StartTutDecor();
        game.Until(() => TutorialCtrl.Instance.overlayPanel.IsLive);

        // Takes away the menu that the tutorial points into while its overlay is up. An overlay
        // left behind would lie over the level and make AssertPlayable fail.
        GameManager.Instance.LoadLevel(3);

        game.AssertPlayable();
    });

    /// <summary>
    /// The shapes are 9:16, 9:20 and 3:4, so the layout is tried on a tall, a very tall and a broad
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void TheLightBehindTheRoomsTabKeepsWithinTheTabAndBehindItsCaption(int width, int height) =>
        Sandbox.Play(new Setup { Size = new Vector2(width, height) }, game =>
        {
            game.StartAt(3);
            TutorialCtrl.Instance.StartTutDecor();
            game.Until(() => TutorialCtrl.Instance.overlayPanel.IsLive);

            var tab = Scenes.FindAll<UIMenuTabButton>().Single(tab => tab.Node.Name == UIMenuTabSystem.RoomsTabName);
            var halo = TutorialCtrl.Instance.Halo.ScreenRect;
            var caption = tab.Node.GetBelow<Label>()!.Widget.ScreenRect;
            // Together the two checks nest three rectangles: the caption within the halo, and the
            // halo within the tab.
            Assert.True(Holds(tab.Widget.ScreenRect, halo), $"{halo} spills out of the tab {tab.Widget.ScreenRect}");
            Assert.True(Holds(halo, caption), $"{halo} leaves out the caption {caption}");
        });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ASpecialBoxIsSoldOnlyForItsFullPriceAndThenLeadsOn(int continues) => Sandbox.Play(game =>
    {
        ConfigManager.cf_win_continue_next_level = continues;
        var offer = ReachOffer(game);
        int owned = Owned;
        // AddCoin takes a difference, so subtracting the present gold lands on exactly 299, one
        // short of the price of 300.
        DataManager.Instance.AddCoin(299 - DataManager.Gold, "");
        game.Tap(offer.goldButton);
        Assert.Equal((299, owned), (DataManager.Gold, Owned));

        // The one missing coin brings the gold to 300; the purchase then leaves 0 and adds five
        // stickers.
        DataManager.Instance.AddCoin(1, "");
        game.Tap(offer.goldButton);
        Assert.Equal((0, owned + 5), (DataManager.Gold, Owned));
        game.Ready();
        AssertCardsShow(offer.openCardBox);

        game.Tap(offer.openCardBox.closeButton!);
        game.Gone<UIWinPopup>();
        game.Ready();
        // With the flag at 0 closing the box leads to the main menu, and with 1 to some other
        // screen.
        Assert.Equal(continues == 0, UIManager.Instance.CurrentScreen is UIStickerMainMenuScreen);
    });

    [Fact]
    public void AnAdLeftEarlyOpensNothingAndOneWatchedOpensTheBox() => Sandbox.Play(game =>
    {
        var offer = ReachOffer(game);
        int owned = Owned;
        game.Tap(offer.adsButton);
        game.Ad(AdAction.Skip);
        game.Ready();
        // A skipped ad must leave the offer usable as well, since the same panel is tapped again
        // below.
        Assert.Equal(owned, Owned);

        game.Wait(5);
        game.Tap(offer.adsButton);
        game.Ad(AdAction.Finish);
        game.Ready();
        Assert.Equal(owned + 5, Owned);
        AssertCardsShow(offer.openCardBox);
    });

    [Fact]
    public void InARoomSkippingOnlyClosesTheOfferAndABoxFillsTheTray() => Sandbox.Play(game =>
    {
        // The gold is added in the menu, before the room and its offer open, so the purchase
        // further down can be paid.
        var skip = RoomOffer(game, () => DataManager.Instance.AddCoin(300, "")).skipButton;
        var room = game.Until<UIScreenDecor>();

        game.Tap(skip);
        game.Ready();
        // Compares the instance and not just the type, so a room that was closed and opened anew
        // would fail.
        Assert.Same(room, UIManager.Instance.CurrentScreen);

        game.Tap(game.Open<UIWantMorePopup>().vipBoxPanel.goldButton);
        game.Ready();
        // The tray shows one item for each of the five stickers in the special box.
        Assert.Equal(5, game.Until<UIScreenDecor>().Node.GetAllBelow<UIItemDecor>().Count);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithEveryStickerOfTheOpenRoomsOwnedNoOfferTakesGoldOrAnAd(bool inRoom) => Sandbox.Play(game =>
    {
        // Runs before the offer opens, so the panel finds nothing left to give when it is set up.
        Action owning = OwnEveryStickerOfTheOpenRooms;
        var offer = inRoom ? RoomOffer(game, owning) : ReachOffer(game, owning);
        // The full price is at hand, so a refusal can only come from the lack of stickers and not
        // of gold.
        DataManager.Instance.AddCoin(300, "");
        int gold = DataManager.Gold;
        // The result is null only if both buttons are out of reach; a point on either one fails
        // the check.
        Assert.Null(Sight.PointOn(offer.goldButton.Widget) ?? Sight.PointOn(offer.adsButton.Widget));
        Assert.True(Sight.IsVisible(offer.emptyText.Widget));

        // The buttons cannot be tapped, so their actions are called directly: the methods
        // themselves must refuse, taking no gold, starting no ad and opening no box.
        offer.OpenByGold();
        offer.OpenByAd();
        game.Wait(1);
        Assert.Equal((gold, false, false), (DataManager.Gold, game.IsAdUp, offer.openCardBox.isOpen));

        game.Tap(offer.skipButton);
        game.Gone(inRoom ? typeof(UIWantMorePopup) : typeof(UIWinPopup));
    });

    private static void OwnEveryStickerOfTheOpenRooms()
    {
        // Takes as many sets from the front as there are open rooms, which relies on the container
        // listing the sets in room order.
        var gacha = GachaManager.Instance;
        var sets = gacha.packageContainer.Take(gacha.GetLatestUnlockedDecorLevel());
        DataManager.Instance.AddItems(sets.SelectMany(set => set.container));
    }

    /// <param name="first">Runs in the level, before the win.</param>
    private static UIWinPopup Win(Driver game, Action? first = null)
    {
        game.PlayLevel(0);
        // Comes before the win is reported, so that whatever it adds is already there when the win
        // popup opens.
        first?.Invoke();
        LevelController.Instance.OnLevelWin();
        game.Ready();
        return game.Until<UIWinPopup>();
    }

    private static UIVipBoxPanel ReachOffer(Driver game, Action? first = null)
    {
        ConfigManager.cf_tut_decor = 1;
        // Marks the room tutorial as seen; otherwise the next button would start it and the offer
        // would not be reached.
        Prefs.SetInt("is_show_decor_tut", 1);
        game.Tap(Win(game, first).nextBtn);
        game.Ready();
        return game.Until<UIVipBoxPanel>();
    }

    /// <param name="first">Runs in the menu, before the room opens.</param>
    private static UIVipBoxPanel RoomOffer(Driver game, Action? first = null)
    {
        game.StartAt(levelIndex: 1);
        first?.Invoke();
        // Opens the first room directly, without going through the rooms menu.
        LevelController.Instance.LoadLevelDecor(DataManager.Instance.levelDecorSO.decorList[0]);
        game.Ready();
        game.Until<UIScreenDecor>();
        return game.Open<UIWantMorePopup>().vipBoxPanel;
    }

    private static void AssertCardsShow(UIOpenCardBox box) => Assert.All(box.cardInfos, card =>
        Assert.True(Sight.IsVisible(card.cardImage.Widget) && card.cardImage is { IsRunning: true, Sprite: not null }));

    /// <summary>Whether the inner rectangle lies within the outer, give or take a pixel's rounding.</summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.Contains(inner.Min + new Vector2(0.5f)) && outer.Contains(inner.Max - new Vector2(0.5f));
}
