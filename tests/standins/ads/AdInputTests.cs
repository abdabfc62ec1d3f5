/*
 * Checks that taps on a full-screen ad never reach the game's widgets beneath it. ShowInterstitial
 * loads and shows an ad through the real bridge over a running level or the main menu. The tests
 * then tap points where a part of the ad covers a live game button, and look for a popup, level or
 * screen change that should not be there.
 */
using tolvex.sdk;
using Tuckaway.Game;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

/// <summary>A full-screen test ad over the real game takes every tap that falls on it.</summary>
public class AdInputTests
{
    [Fact]
    public void TheCloseButtonOverTheLevelsGearClosesTheAdAndNothingElse() => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        var ad = ShowInterstitial(game);

        TapWhereItLies(game, ad.CloseButton.Widget, LevelPlay.Hud.btnSetting.Widget);
        game.Step(10);
        Assert.Equal((true, false), (ad.IsDestroyed, UIManager.Instance.HasPopupShowing()));
        game.AssertPlayable();
    });

    [Fact]
    public void NeitherTheClickButtonNorTheCountdownOverTheBookReachIt() => Sandbox.Play(game =>
    {
        game.StartAt(4);
        var book = game.Until<UIMainMenuPanel>();
        var ad = ShowInterstitial(game);

        TapWhereItLies(game, (Widget)ad.Status.Widget.Parent!, book.settingBtn.Widget);
        TapWhereItLies(game, ad.ClickButton.Widget, book.playBtn.Widget);
        game.Step(10);
        // The ad took the tap as its own click and is still open.
        Assert.Equal(("Clicked", false), (ad.ClickButton.Node.GetBelow<Label>()!.Text, ad.IsDestroyed));

        game.LetAdsFinish();
        game.Wait(2);
        Assert.False(UIManager.Instance.HasPopupShowing());
        Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
        Assert.Null(LevelController.Instance.currentLevel.OrNull());
    });

    /// <param name="isHeldOverTheClose">The press begins on the ad's close button before the ad closes itself.</param>
    /// <param name="secondsAfter">From the close until the release, or else until a fresh tap.</param>
    [Theory]
    [InlineData(true, 0f, false)]
    [InlineData(true, 0.6f, false)]
    [InlineData(false, 0f, false)]
    [InlineData(false, 0.4f, false)]
    [InlineData(false, 0.6f, true)]
    public void TheGearBeneathAnAdThatClosesItselfTakesOnlyPressesBegunHalfASecondLater(
        bool isHeldOverTheClose, float secondsAfter, bool opensThePause) => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        var ad = ShowInterstitial(game);
        var gear = LevelPlay.Hud.btnSetting.Widget.ScreenPosition;
        Assert.True(ad.CloseButton.Widget.Covers(gear));

        // Waits for the last second, so that the press is still held when the ad closes itself.
        game.Until(() => ad.Status.Text == "Closes in 1 s");
        if (isHeldOverTheClose)
            game.Press(gear);
        game.Until(() => ad.IsDestroyed);
        game.Wait(secondsAfter);
        if (isHeldOverTheClose)
            game.Release();
        else
            game.TapAt(gear);

        game.Step(10);
        Assert.Equal(opensThePause, UIManager.Instance.HasPopupShowing());
    });

    private static FullScreenAd ShowInterstitial(Driver game)
    {
        var bridge = AdsAdmobMyBridge.Instance;
        bridge.loadFull(BridgeRig.Placement, BridgeRig.Unit);
        // showFull succeeds only once the load has finished, which this wait allows for.
        game.Wait(0.5f);
        Assert.True(bridge.showFull(BridgeRig.Placement));
        var ad = game.Until<FullScreenAd>();
        game.Until(() => ad.CloseButton.IsRunning);
        return ad;
    }

    /// <summary>Taps a part of the ad at the middle of a live widget of the game that it covers.</summary>
    private static void TapWhereItLies(Driver game, Widget part, Widget beneath)
    {
        var point = beneath.ScreenPosition;
        Assert.True(part.Covers(point), $"'{part.Name}' lies off '{beneath.Name}'");
        // The widget beneath must be able to take the tap; otherwise an untouched game would prove
        // nothing about the ad.
        Assert.True(Sight.IsVisible(beneath) && beneath.Get<Button>()!.TakesInput);
        game.TapAt(point);
    }
}
