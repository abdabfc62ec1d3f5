/*
 * Covers the two popups that interrupt a level: the one that sells a hint for gold or an ad, and
 * the ad break that counts down and pays gold. Each test starts a level, drives the popup and then
 * reads DataManager's gold and hint count. The gold is set through AddCoin with the difference to
 * the present amount.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class LevelPopupTests
{
    /// <summary>
    /// The price is 200: with 199 nothing happens, with 200 the gold is used up, and with 500 the
    /// second tap must not take another 200 from the 300 left.
    /// </summary>
    [Theory]
    [InlineData(199, 199, 0)]
    [InlineData(200, 0, 1)]
    [InlineData(500, 300, 1)]
    public void ADoubleTapBuysOneHintIfTheGoldSuffices(int gold, int goldLeft, int hints) => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        DataManager.Instance.AddCoin(gold - DataManager.Gold, "test");
        // The spot is taken before the first tap, so the second one lands there even if the popup
        // is already closing.
        var button = game.Open<UIBuyBoosterPopup>().goldBtn.Widget.ScreenRect.Center;
        game.TapAt(button);
        game.TapAt(button);

        Assert.Equal((goldLeft, hints), (DataManager.Gold, DataManager.Instance.Booster.quantity));
    });

    [Fact]
    public void AHintBoughtForGoldShowsAPlaceOfTheStickersOnOffer() => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        DataManager.Instance.AddCoin(200 - DataManager.Gold, "test");
        // With no hint in stock this button opens the shop; after the purchase the same button
        // spends the hint.
        game.Tap(LevelPlay.Hud.btnHint);
        var popup = game.Until<UIBuyBoosterPopup>();
        game.Ready();
        game.Tap(popup.goldBtn);
        game.Gone<UIBuyBoosterPopup>();
        game.Ready();
        Assert.Equal("1", LevelPlay.Hud.boosterText.Text);

        game.Tap(LevelPlay.Hud.btnHint);
        game.Wait(1);
        var shown = LevelPlay.Board.placements.Cast<Placement>().Where(place => place.isHighLighted).ToList();
        // Exactly one place lights up, and the hint is gone from the stock.
        Assert.Equal((0, 0, 1), (DataManager.Gold, DataManager.Instance.Booster.quantity, shown.Count));
        // The place must belong to a sticker that the player can choose right now; a hint for a
        // later one would be of no use.
        Assert.Contains(LevelPlay.Board.CurrentGroup, sticker => sticker.id == shown[0].id);
    });

    [Theory]
    [InlineData(AdAction.Finish, 1)]
    [InlineData(AdAction.Skip, 0)]
    public void OnlyAWholeAdEarnsAHint(AdAction action, int hints) => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        var popup = game.Open<UIBuyBoosterPopup>();
        game.Tap(popup.adsBtn);
        game.Ad(action);
        game.Ready();

        // A skipped ad leaves the popup open for another try, while a finished one closes it.
        Assert.Equal((hints, hints == 0), (DataManager.Instance.Booster.quantity, popup.isShowing));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheAdBreakCountsDownPaysOnceAndResumes(int showFlag) => Sandbox.Play(game =>
    {
        game.PlayLevel(1);
        game.Wait(40);
        // Decides whether an ad follows the countdown; the gold is due and play resumes in both
        // cases.
        AdsHelper.Instance!.getCfAdsPlacement("full_ads_break_1", showFlag);
        var popup = UIManager.Instance.ShowPopup<UIAdsBreak>();
        List<string> countdown = [];
        // Reads the text in every frame until the countdown goes away, so no number can slip by
        // between two samples.
        for (; popup.countdownParent.IsLive; game.Step())
            countdown.Add(popup.countdownText.Text);
        game.Wait(1.5f);

        // Distinct folds the repeated frames and keeps the order of first appearance, so this
        // checks the sequence too.
        Assert.Equal(["AD BREAK IN 3", "AD BREAK IN 2", "AD BREAK IN 1", "AD BREAK IN 0"], countdown.Distinct());
        Assert.Equal(showFlag == 1, game.IsAdUp);
        game.AssertPlayable();
        // Read after play has resumed, so a second payment on the way back would show as more than
        // 60.
        Assert.Equal(60, DataManager.Gold);
    });
}
