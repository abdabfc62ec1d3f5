/*
 * Checks how banners load, show, replace one another and return, for the normal, native, rectangle
 * and collapsible kinds. A test sets placement rules with Configure, then calls the AdMob adapter
 * directly or goes through Facade, which chooses between kinds. Plugin events come either from the
 * running game, as Wait lets time pass, or from rig.Raise where the test dictates the outcome.
 * Results are read from what is on screen, the callbacks heard and the plugin calls recorded;
 * Forget clears those records between steps.
 */
using tolvex.sdk;
using Tuckaway.StandIns;
using static Tuckaway.Tests.AdMobRig;

namespace Tuckaway.Tests;

public class AdMobBannerTests
{
    private const int Bottom = (int)AD_BANNER_POS.BOTTOM;
    private const App_Open_ad_Orien Portrait = App_Open_ad_Orien.Orien_Portraid;

    /// <summary>
    /// Gives the empty string when no ad view exists, which the panel tests use to prove that the
    /// banner is gone.
    /// </summary>
    private static string OnScreen =>
        string.Join(' ', Scenes.FindAll<AdView>().Select(view => view.Ad.Kind).Distinct());

    [Fact]
    public void EachKindWalksItsLadderOnceAndAnEmptyOneFails() => Run(NoFill, rig =>
    {
        // Entries are parted by #, and an entry holds names, a number and ad units, parted by
        // commas. The units of pl_empty are too short to count, so that placement has nothing to
        // request.
        string entries = $"pl_t,0,{Units("a !b c")}#pl_empty,-1,a;b;c;d";
        Configure(rules => rules.adCfPlacementBanner = rules.adCfPlacementBnNt = rules.adCfPlacementCollapse =
            rules.adCfPlacementRect = entries);
        (string Call, Func<string, bool> Show, string Requested)[] kinds =
        [
            ("loadBanner", name => AdMob.showBanner(name, Bottom, -2, -2, rig.Hear, 0, highP: true), "a"),
            ("loadBanner", name => AdMob.showBanner(name, Bottom, -2, -2, rig.Hear, 0, highP: false), "a !b c"),
            ("loadBnNt", name => AdMob.showBnNt(name, Bottom, -2, -2, rig.Hear, 0), "a !b c"),
            ("loadBannerRect", name => AdMob.showRectBanner(name, Bottom, -2, -2, 0, 0, rig.Hear), "a !b c"),
            ("loadBannerCl", name => AdMob.showCollapseBanner(name, Bottom, -2, -2, 0, rig.Hear), "a !b c"),
        ];
        foreach (var (call, show, requested) in kinds)
        {
            rig.Forget();
            // Both shows run only because the first returns false: nothing is loaded yet, so
            // neither placement can show at once. Each still owes its caller an answer, hence two
            // LOAD_FAIL below, one from the ladder that ran out and one from the empty one.
            Assert.False(show("pl_t") || show("pl_empty"));
            rig.Game.Wait(3);
            Assert.Equal((requested, "LOAD_FAIL LOAD_FAIL"), (rig.Requested(call, "pl_t"), rig.Heard()));
        }
    });

    [Fact]
    public void ABannerLoadsOnceThenShowsAtOnceAndReloadsAfterItsTimeOnScreen() => Run(rig =>
    {
        // Only time on screen counts towards the 10 seconds. The banner is up for about 5, away
        // for 6, then up for 1: 12 seconds have passed but only 6 count, so nothing reloads. Five
        // more make 11, and one load follows.
        Facade.currConfig.timeAutoReloadBanner = 10;
        ShowBanner();
        rig.Game.Wait(5);
        Assert.Equal(("Banner", "bn bn_nm_0"), (OnScreen, rig.CountingEvents()));

        rig.Forget();
        AdMob.destroyBanner();
        rig.Game.Wait(6);
        // Showing again succeeds without a load because the banner destroyed above is still held
        // ready, so the caller hears SHOW alone.
        Assert.True(AdMob.showBanner("bn_t", Bottom, -2, -2, rig.Hear, 0, false));
        rig.Game.Wait(1);
        Assert.Equal(("Banner", "SHOW"), (OnScreen, rig.Heard()));
        Assert.Empty(rig.Calls("loadBanner"));

        rig.Game.Wait(5);
        Assert.Single(rig.Calls("loadBanner"));
    });

    /// <summary>
    /// Hiding the collapsible before its load fails withdraws the wish for a banner, so no normal
    /// one may appear; left wanted, it is replaced by exactly one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACollapsibleThatFailsGivesWayToANormalBannerIfItIsStillWanted(bool isHidden, int shows) =>
        Run(Silent, rig =>
        {
            Configure(rules => rules.adCfPlacementCollapse = $"cl_t,-1,{Units("a")}");
            AdMob.showCollapseBanner("cl_t", Bottom, -2, -2, 0, null);
            if (isHidden)
                AdMob.hideCollapseBanner();

            rig.Raise(AdsAdmobMyBridge.CollapsibleBanner.LoadFail, "cl_t");

            Assert.Equal(shows, rig.Calls("showBanner").Count);
        });

    [Fact]
    public void TheBannerShownInPlaceOfAFailedCollapsibleStays() => Run(Silent, rig =>
    {
        // Each names pair shares one ladder, so the menu and level placements differ in name only
        // and the events raised below can address them separately.
        Configure(rules =>
        {
            rules.adCfPlacementCollapse = $"cl_menu;cl_level,-1,{Units("a")}";
            rules.adCfPlacementBanner = $"bn_menu;bn_level,-1,{Units("b")}";
        });
        Facade.showBannerCollapse("cl_menu", AD_BANNER_POS.BOTTOM, Portrait, -2, -2);
        rig.Raise(AdsAdmobMyBridge.CollapsibleBanner.Loaded, "cl_menu");

        // The adapter leaves the fallback to the facade while its collapsible banner is still up.
        Facade.showBannerCollapse("cl_level", AD_BANNER_POS.BOTTOM, Portrait, -2, -2);
        rig.Raise(AdsAdmobMyBridge.CollapsibleBanner.LoadFail, "cl_level");
        rig.Raise(AdsAdmobMyBridge.Banner.Loaded, "bn_level");

        Assert.True(Facade.isShowBanner);
    });

    [Fact]
    public void ABannerShowsInPlaceOfACollapsiblePlacementThatHasNoRecord() => Run(rig =>
    {
        // Its ad units are too short to count, so the adapter refuses the collapsible banner at once.
        Configure(rules =>
        {
            rules.adCfPlacementCollapse = "cl_level,-1,a;b";
            rules.adCfPlacementBanner = $"bn_level,-1,{Units("b")}";
        });
        Facade.useNativeCollapse = 0;
        // The facade answers true although the collapsible is refused, because the normal banner
        // of the level takes its place; the wait gives that one time to load.
        Assert.True(Facade.showBannerCollapse("cl_level", AD_BANNER_POS.BOTTOM, Portrait, -2, -2));
        rig.Game.Wait(3);

        Assert.Equal("Banner", OnScreen);
    });

    /// <summary>
    /// Flag 1 leaves the collapsed banner in place after closing, while flag 2 turns it into a
    /// normal one. In the last case nobody closes it: 1 + 6 = 7 seconds pass the limit of 5, so
    /// time alone makes the change.
    /// </summary>
    [Theory]
    [InlineData(1, 15, "CollapsibleBanner")]
    [InlineData(2, -1, "Banner")]
    [InlineData(2, 5, "Banner")]
    public void TheRuleSaysWhetherACollapsibleBecomesANormalBanner(int flag, int seconds, string left) => Run(rig =>
    {
        Configure(rules => rules.adCfPlacementCollapse = $"cl_t,-1,{Units("a")}");
        Facade.currConfig.timeChangeCl2Banner = seconds;
        Facade.showBannerCollapse("cl_t", AD_BANNER_POS.BOTTOM, Portrait, -2, -2, 0, flag);
        var expansion = rig.Game.Until<ExpandedAd>();
        rig.Game.Wait(1);
        Assert.True(Facade.isBannerClExpand);

        if (seconds != 5)
            rig.Game.Tap(expansion.CloseButton);
        rig.Game.Wait(6);

        Assert.Equal((left, false), (OnScreen, Facade.isBannerClExpand));
    });

    [Fact]
    public void TheBannerGivesWayToANativePanelAndComesBack() => Run(rig =>
    {
        AdsHelper.CB4BnCl += (_, state) => rig.Hear(state);
        ShowBanner();
        // A native panel has to be loaded before it can show, so this first call is refused and
        // leaves the banner alone.
        Assert.False(AdMob.showNtCl("cl_win_lose2", Bottom, -2, 0, false, null));
        AdMob.loadNtCl("cl_win_lose2", null);
        rig.Game.Wait(1);

        // The callback is null here, so the SHOW and CLOSE heard at the end can only have come
        // through CB4BnCl.
        Assert.True(AdMob.showNtCl("cl_win_lose2", Bottom, -2, 0, false, null));
        rig.Game.Wait(1);
        Assert.Equal("CollapsibleNative", OnScreen);

        rig.Game.Tap(rig.Game.Until<ExpandedAd>().CloseButton);
        rig.Game.Wait(1);
        Assert.Equal(("Banner", "SHOW CLOSE"), (OnScreen, rig.Heard()));
    });

    [Fact]
    public void TheBannerComesBackOnlyWhenTheLastCountedPanelCloses() => Run(rig =>
    {
        Configure(rules => rules.adCfPlacementNattiveCl = $"cl_a;cl_b,-1,{Units("a")}");
        ShowBanner();
        rig.Game.Wait(1);
        var panels = AdsAdmobMyBridge.CollapsibleNative;
        // A dismissal without a show must not take the count below zero. From 0 it stays 0, goes
        // to 1 and 2 with the two shows, and back to 1 when cl_a closes, which still keeps the
        // banner away.
        rig.Raise(panels.Dismissed, "cl_a");
        rig.Raise(panels.Showed, "cl_a");
        rig.Raise(panels.Showed, "cl_b");
        rig.Raise(panels.Dismissed, "cl_a");
        rig.Game.Wait(1);
        Assert.Equal(("", 1), (OnScreen, Facade.ntclCountShowing));

        rig.Raise(panels.Dismissed, "cl_b");
        rig.Game.Wait(1);
        Assert.Equal(("Banner", 0), (OnScreen, Facade.ntclCountShowing));
    });

    [Fact]
    public void TheNativeBannerAndTheNormalOneDriveEachOtherAway() => Run(rig =>
    {
        ShowBanner();
        // Loading the native banner ahead lets the next show take effect at once, which is why no
        // wait stands between the shows and their assertions.
        AdMob.loadBnNt("bn_t", null);
        rig.Game.Wait(1);

        Assert.True(AdMob.showBnNt("bn_t", Bottom, -2, -2, null, 0));
        Assert.Equal("NativeBanner", OnScreen);
        Assert.True(AdMob.showBanner("bn_t", Bottom, -2, -2, null, 0, false));
        Assert.Equal("Banner", OnScreen);
    });

    private static void ShowBanner() => Facade.showBanner("t", AD_BANNER_POS.BOTTOM, Portrait, 0, -2, -2, 0, 1, -1);
}
