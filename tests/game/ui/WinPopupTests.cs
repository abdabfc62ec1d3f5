/*
 * Plays the win popup through its outcomes: the plain gold, the doubled gold, an ad left early,
 * the home button, and a game that ends while the popup is still up. Each test runs in a Sandbox
 * and drives the game through its Driver, then compares DataManager.Gold with the 50 a new player
 * holds. Most reach the popup through WinAgain, whose repeated win pays 20, while a first clear
 * pays 50.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class WinPopupTests
{
    private const int WelcomeGold = 50;

    [Fact]
    public void TheFirstLevelPaysAndLeadsStraightToTheSecond() => Sandbox.Play(game =>
    {
        game.Ready();
        game.Place();
        var popup = game.Until<UIWinPopup>();
        game.Ready();
        Assert.False(popup.homeBtn.Node.IsLive || popup.claimX2Btn.Node.IsLive);

        game.Tap(popup.nextBtn);
        game.AssertPlayable();
        Assert.Equal((WelcomeGold + 50, 2), (DataManager.Gold, LevelController.Instance.GetIdCurLevel()));
    });

    [Fact]
    public void OnceTheDoubledGoldIsPaidTheButtonsStayAway() => Sandbox.Play(game =>
    {
        var popup = WinAgain(game);
        game.Tap(popup.claimX2Btn);
        game.Ad(AdAction.Finish);
        game.LetAdsFinish();

        // The holder is checked on 180 successive frames, because buttons that came back late
        // would let the gold be claimed again.
        for (int frame = 0; frame < 180; frame++, game.Step())
            Assert.False(popup.buttonHolder.IsLive);
        // A repeated win pays 20, so the doubled claim makes 50 + 40 = 90.
        Assert.Equal(WelcomeGold + 2 * 20, DataManager.Gold);
    });

    [Fact]
    public void AnAdLeftEarlyPaysNothingAndThePlainGoldCanStillBeTaken() => Sandbox.Play(game =>
    {
        var popup = WinAgain(game);
        game.Tap(popup.claimX2Btn);
        game.Ad(AdAction.Skip);
        game.Ready();
        Assert.Equal(WelcomeGold, DataManager.Gold);

        game.Tap(popup.nextBtn);
        Assert.Equal(WelcomeGold + 20, DataManager.Gold);
        // The balance changes at the tap, but the popup's label is read only after 1.8 seconds,
        // when it must show 50 + 20.
        game.Wait(1.8f);
        Assert.Equal("70", popup.Node.GetBelow<UIResourceDisplay>()!.goldText.Text);
    });

    [Fact]
    public void TheHomeButtonPaysNothing() => Sandbox.Play(game =>
    {
        game.Tap(WinAgain(game).homeBtn);
        game.Ready();
        Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
        Assert.Equal(WelcomeGold, DataManager.Gold);
    });

    [Fact]
    public void TheWinWaitsForAPausePopupThatWasOpenedDuringTheFireworks() => Sandbox.Play(game =>
    {
        game.Open(LevelPlay.Mugs(1));
        game.Place(1);
        game.Tap(LevelPlay.Hud.btnSetting);
        // The win falls due within these five seconds, yet the pause popup must still be the
        // current one. The win popup may appear only after it is closed.
        game.Wait(5);
        var pause = Assert.IsType<UISettingPopup>(UIManager.Instance.CurrentPopup);

        game.Tap(pause.closeBtn);
        game.Until<UIWinPopup>();
    });

    public enum Leaving
    {
        ByNext,
        ByHome,
        NotAtAll,
    }

    [Theory]
    [InlineData(Leaving.ByNext, 50)]
    [InlineData(Leaving.ByHome, 0)]
    [InlineData(Leaving.NotAtAll, 50)]
    public void AFirstClearIsPaidOnceEvenWhenTheGameEndsOnItsPopup(Leaving leaving, int paid)
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder };
        Sandbox.Play(setup, game =>
        {
            game.PlayLevel(3);
            LevelController.Instance.OnLevelWin();
            game.Ready();
            var popup = game.Until<UIWinPopup>();
            if (leaving != Leaving.NotAtAll)
                game.Tap(leaving == Leaving.ByNext ? popup.nextBtn : popup.homeBtn);
        });

        // The first start would pay gold still owed from the popup. The second shows that it isn't
        // paid again: NotAtAll gives 100 both times, ByHome stays at 50.
        for (int start = 0; start < 2; start++)
            Sandbox.Play(setup, game =>
            {
                game.Ready();
                Assert.Equal(WelcomeGold + paid, DataManager.Gold);
            });
    }

    /// <summary>
    /// Marking level 2 as done before the win is what makes it a repeat. Without that call the
    /// popup would offer the first-clear gold and the sums in the callers would be wrong.
    /// </summary>
    private static UIWinPopup WinAgain(Driver game)
    {
        game.PlayLevel(2);
        DataManager.Instance.SetDoneMap(2);
        LevelController.Instance.OnLevelWin();
        game.Ready();
        return game.Until<UIWinPopup>();
    }
}
