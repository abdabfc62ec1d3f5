/*
 * Drives banners and collapsible ads through the plugin bridges and checks the events raised, the
 * banners left in the scene and their place on the screen. Each test gets its scene from
 * BridgeRig.Run, and those that compare events call Listen before the first load or show. Loads
 * finish only as the game's clock runs, so the waits between the calls decide what is ready.
 */
using tolvex.sdk;
using Tuckaway.StandIns;
using static Tuckaway.Tests.BridgeRig;

namespace Tuckaway.Tests;

public class BannerAdTests
{
    private const int Top = 0;
    private const int Bottom = 1;
    private const int Adaptive = -2;

    private static AdsAdmobMyBridge AdMob => AdsAdmobMyBridge.Instance;

    [Fact]
    public void AShowBeforeTheLoadStaysInForceUntilAHideAndAnAdPaysOnce() => Run(game =>
    {
        var heard = Listen(AdsAdmobMyBridge.Banner);
        Assert.True(AdMob.showBanner(Placement, Bottom, Adaptive, Adaptive, 0, 0));
        // A load for another placement raises "loaded" but must not satisfy the show that waits
        // for Placement.
        AdMob.loadBanner("another", Unit);
        game.Wait(1);
        Assert.Null(Scenes.Find<BannerAd>());

        AdMob.loadBanner(Placement, Unit);
        game.Until<BannerAd>();
        // The loaded ad outlives destroyBanner: the next show raises only "shown", with no second
        // load, impression or payment.
        AdMob.destroyBanner();
        AdMob.showBanner(Placement, Bottom, Adaptive, Adaptive, 0, 0);
        Assert.Single(Scenes.FindAll<BannerAd>());

        AdMob.loadBanner(Placement, Unit);
        // The hide comes before the load has finished, so the list ends with a "loaded" that no
        // "shown" follows.
        AdMob.hideBanner();
        game.Wait(1);
        Assert.Null(Scenes.Find<BannerAd>());
        Assert.Equal(["loaded", "loaded", "shown", "impression", "paid", "shown", "loaded"], heard);
    });

    [Fact]
    public void BannersLieWhereTheyAreAskedToAndNeverOffTheScreen() => Run(game =>
    {
        AdMob.loadBanner(Placement, Unit);
        AdMob.loadBannerRect(Placement, Unit);
        game.Wait(1);
        (Func<bool> Show, Rect Area)[] cases =
        [
            (() => AdMob.showBanner(Placement, Bottom, Adaptive, Adaptive, 0, 0), new(0, 0, 1080, 150)),
            (() => AdMob.showBanner(Placement, Top, 320, 50, 0, 0), new(125, 1790, 831, 130)),
            (() => AdMob.showBanner(Placement, Bottom, 320, Adaptive, 0, 1), new(249, 0, 831, 150)),
            (() => AdMob.showBannerRect(Placement, Bottom, 0, 300, 0, 0), new(150, 0, 780, 650)),
            (() => AdMob.showBannerRect(Placement, Bottom, 0, 300, -0.1f, 0.25f), new(42, 480, 780, 650)),
        ];
        // The screen is 1080 by 1920 pixels, y goes up from the bottom, and 50 units make 130
        // pixels. A banner of 320 units is thus 831 wide and centres at x = 125; a shift of 1
        // stops at 1080 - 831 = 249, the right edge. In the last case -0.1 moves x from 150 by 108
        // to 42, and 0.25 lifts the ad by 480.
        foreach (var (show, expected) in cases)
        {
            AdMob.hideBanner();
            show();
            var area = game.Until<BannerAd>().Widget.ScreenRect;
            Assert.True((area.Min - expected.Min).Length() + (area.Size - expected.Size).Length() < 2, $"{area}");
        }
    });

    [Fact]
    public void ACollapsibleBannerExpandsOnceAndLeavesItsStrip() => Run(game =>
    {
        var heard = Listen(AdsAdmobMyBridge.CollapsibleBanner);
        AdMob.showBannerCl(Placement, Bottom, Adaptive, Adaptive, 0, 0);
        AdMob.loadBannerCl(Placement, Unit);
        game.Tap(game.Until<ExpandedAd>().CloseButton);
        AdMob.hideBannerCl();
        // Showing again brings the small strip without expanding it and raises no second "shown".
        AdMob.showBannerCl(Placement, Bottom, Adaptive, Adaptive, 0, 0);

        game.Tap(game.Until<BannerAd>().ClickButton);
        game.Wait(0.1f);
        Assert.Equal(["loaded", "shown", "impression", "paid", "dismissed", "click"], heard);
    });

    [Fact]
    public void ACollapsibleNativeAdCanBeShownAgainAndEveryShowEnds() => Run(game =>
    {
        var heard = Listen(AdsAdmobMyBridge.CollapsibleNative);
        bool Show() => AdMob.showNativeCl(Placement, Bottom, Adaptive, 0, isHideBtClose: true, isLouWhenick: true);
        Assert.False(Show());
        AdMob.loadNativeCl(Placement, Unit, 0);
        game.Wait(1);

        Show();
        game.Tap(game.Until<ExpandedAd>().ClickButton);
        Show();
        AdMob.hideNativeCl();
        Show();
        // The three shows end in three ways: by a tap on the ad, by a hide and by running out of
        // time. One load serves them all, and only the first has an impression and a payment.
        game.Wait(10.5f);
        Assert.Equal(
            "loaded shown impression paid click dismissed shown dismissed shown dismissed", string.Join(' ', heard));
    });

    [Fact]
    public void ASingleAdPluginAnswersEveryBannerShowAndAMoveUndoesAHide() => Run(game =>
    {
        var heard = Listen(AdsMyYandexBridge.Banner);
        var bridge = AdsMyYandexBridge.Instance;
        bridge.showBanner(Unit, Top, Adaptive, 0, false, 0);
        bridge.hideBanner();
        // The move alone brings the hidden banner back, now at the bottom, where y is 0.
        bridge.setBannerPos(Bottom, Adaptive, 0);
        Assert.Equal(0, game.Until<BannerAd>().Widget.ScreenRect.Y, tolerance: 1);

        bridge.showBanner(Unit, Bottom, Adaptive, 0, false, 0);
        game.Wait(1);
        // This bridge is given no load call: each show loads for itself, and the second still
        // leaves only one banner.
        Assert.Equal(2, heard.Count(name => name == "loaded"));
        Assert.Single(Scenes.FindAll<BannerAd>());
    });
}
