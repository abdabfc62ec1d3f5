using Tuckaway.Game;

namespace Tuckaway.Tests;

public class BoxTests
{
    private static int Owned => GachaManager.Instance.GetListStickerOwned(1).Count;

    [Fact]
    public void TheFirstBoxLeadsThroughTheTutorialToTheFirstRoom() => Sandbox.Play(game =>
    {
        ConfigManager.cf_tut_decor = 1;
        var popup = Win(game);
        AssertCardsShow(popup.openCardBox);
        Assert.InRange(Owned, 3, 5);

        game.Tap(popup.nextBtn);
        var tutorial = TutorialCtrl.Instance;
        game.Until(() => tutorial.overlayPanel.IsLive);
        Assert.Null(Sight.PointOn(game.Until<UIMainMenuPanel>().playBtn.Widget));
        game.TapLabel("Rooms");
        game.Until(() => tutorial.overlayPanel.IsLive, seconds: 1);
        Assert.Throws<StepException>(() => game.TapLabel("Book"));
        game.Tap(game.Until<UIDecorMenuPanel>().uILevelDecors[0].btn);

        game.Until<UIScreenDecor>();
        Assert.False(tutorial.overlayPanel.IsLive || tutorial.handAnim.IsRunning || tutorial.IsShowTutDecor());
    });

    [Fact]
    public void TheTutorialEndsWhenWhatItPointsAtGoesAway() => Sandbox.Play(game =>
    {
        game.StartAt(3);
        TutorialCtrl.Instance.StartTutDecor();
        game.Until(() => TutorialCtrl.Instance.overlayPanel.IsLive);

        GameManager.Instance.LoadLevel(3);

        game.AssertPlayable();
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ASpecialBoxIsSoldOnlyForItsFullPriceAndThenLeadsOn(int continues) => Sandbox.Play(game =>
    {
        ConfigManager.cf_win_continue_next_level = continues;
        var offer = ReachOffer(game);
        int owned = Owned;
        DataManager.Instance.AddCoin(299 - DataManager.Gold, "");
        game.Tap(offer.goldButton);
        Assert.Equal((299, owned), (DataManager.Gold, Owned));

        DataManager.Instance.AddCoin(1, "");
        game.Tap(offer.goldButton);
        Assert.Equal((0, owned + 5), (DataManager.Gold, Owned));
        game.Ready();
        AssertCardsShow(offer.openCardBox);

        game.Tap(offer.openCardBox.closeButton!);
        game.Gone<UIWinPopup>();
        game.Ready();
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
        game.StartAt(levelIndex: 1);
        DataManager.Instance.AddCoin(300, "");
        LevelController.Instance.LoadLevelDecor(DataManager.Instance.levelDecorSO.decorList[0]);
        game.Ready();
        var room = game.Until<UIScreenDecor>();

        game.Tap(game.Open<UIWantMorePopup>().vipBoxPanel.skipButton);
        game.Ready();
        Assert.Same(room, UIManager.Instance.CurrentScreen);

        game.Tap(game.Open<UIWantMorePopup>().vipBoxPanel.goldButton);
        game.Ready();
        Assert.Equal(5, game.Until<UIScreenDecor>().Node.GetAllBelow<UIItemDecor>().Count);
    });

    private static UIWinPopup Win(Driver game)
    {
        game.PlayLevel(0);
        LevelController.Instance.OnLevelWin();
        game.Ready();
        return game.Until<UIWinPopup>();
    }

    private static UIVipBoxPanel ReachOffer(Driver game)
    {
        ConfigManager.cf_tut_decor = 1;
        Prefs.SetInt("is_show_decor_tut", 1);
        game.Tap(Win(game).nextBtn);
        game.Ready();
        return game.Until<UIVipBoxPanel>();
    }

    private static void AssertCardsShow(UIOpenCardBox box) => Assert.All(box.cardInfos, card =>
        Assert.True(Sight.IsVisible(card.cardImage.Widget) && card.cardImage is { IsRunning: true, Sprite: not null }));
}
