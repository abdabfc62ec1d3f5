/*
 * Runs the AdsMax adapter against a simulated library and checks both what the caller hears and
 * which library calls are made. Each test gives NetworkRig some settings for the library and some
 * stored rules. A number passed to Heard lets that many seconds go by first, which separates
 * answers given at once from those that come later.
 */
using tolvex.sdk;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

public class MaxAdapterTests
{
    /// <summary>
    /// The space before the first quote is needed, as the quote would otherwise join the raw
    /// string's delimiter. The text is a bare JSON member without braces of its own.
    /// </summary>
    private const string Slow = """ "max": { "latencyMs": 3000 } """;
    private const string NoFill = """ "max": { "fill": false } """;
    private const string ThreeUnits = "mem_df6_full_id=high;mid1;low1";

    private static AdsMax Max => (AdsMax)NetworkRig.Adapter(StepId.Max);

    [Fact]
    public void ALoadBeforeTheLibraryHasStartedFailsAndIsRepeatedAfterwards() =>
        NetworkRig.RunFromLaunch(Slow, "", rig =>
        {
            Max.loadGift("gift_early", rig.Hear);
            Assert.Equal("LOAD_FAIL", rig.Heard());
            Assert.False(NetworkRig.Facade.isInitSuc);

            // The repeated load tells the first caller nothing, since that one has already had
            // LOAD_FAIL; its success shows in getGiftLoaded.
            Assert.Equal("", rig.Heard(6.5f));
            Assert.Equal($"setKey() start() loadRewarded({AdUnitIds.MaxGift})", rig.Calls("max"));
            Assert.True(NetworkRig.Facade.isInitSuc);
            Assert.Equal(AdsBase.Loaded, Max.getGiftLoaded("any"));
        });

    [Fact]
    public void AllUnitsLoadAtOnceAndTheFirstResultAnswers() => NetworkRig.Run(Slow, ThreeUnits, rig =>
    {
        Max.loadFull("full_a", rig.Hear);
        Assert.Equal("loadInterstitial(high) loadInterstitial(mid1) loadInterstitial(low1)", rig.Calls("max"));
        // The latency of 3000 ms keeps the library's own results out of this test, which waits
        // only a few tenths of a second.
        Raise(AdSignal.LoadFailed, "high");
        Assert.Equal("", rig.Heard());
        // The failure of high answers for the whole load although mid1 and low1 are pending. When
        // low1 loads later, the caller hears nothing more.
        Assert.Equal("LOAD_FAIL", rig.Heard(0.1f));

        Raise(AdSignal.Loaded, "other-adapter");
        Assert.Equal(AdsBase.NotLoaded, Max.getFullLoaded("full_a"));
        Raise(AdSignal.Loaded, "low1");
        Assert.Equal(("", AdsBase.Loaded), (rig.Heard(0.1f), Max.getFullLoaded("full_a")));

        // low1 is loaded and mid1 still pending, so only high is requested again. Its failure now
        // gives LOAD_OK, because low1 is at hand.
        Max.loadFull("full_b", rig.Hear);
        Assert.Equal("loadInterstitial(high)", rig.Calls("max"));
        Raise(AdSignal.LoadFailed, "high");
        Assert.Equal("LOAD_OK", rig.Heard(0.1f));

        // With mid1 and low1 both loaded, the one earlier in the list is shown.
        Raise(AdSignal.Loaded, "mid1");
        Assert.True(Max.showFull("full_b", 0, isShow2: false, rig.Hear));
        Assert.Equal("showInterstitial(mid1)", rig.Calls("max"));

        static void Raise(AdSignal signal, string id) =>
            ((TestMaxAds)IMaxClient.Current.Interstitials).Raise(signal, new TestAd(PluginAdKind.Interstitial, id, id));
    });

    [Theory]
    [InlineData(false, "show_ads_total_imp show_ads_full_imp show_ads_full_imp_6")]
    [InlineData(true, "")]
    public void ASecondAdEarnsButIsNotCounted(bool isSecond, string counted) => NetworkRig.Run("", "", rig =>
    {
        Max.loadFull("full_load", null);
        rig.Game.Wait(1);
        Assert.True(Max.showFull("full_win", 0.5f, isSecond, rig.Hear));
        Assert.False(rig.Game.IsAdUp);
        rig.Game.Ad(AdAction.Finish);

        Assert.Equal("SHOW CLOSE", rig.Heard());
        Assert.Equal(counted, rig.Counted());
        // Revenue is logged once for a first and a second ad alike, under the placement of the
        // show and not that of the load.
        var revenue = JournalEntry.All("attribution", "logAdRevenue").Single(it => $"{it.Args[1]}" == "ApplovinMax");
        Assert.Equal(0.008, (double)revenue.Args[3], 6);
        Assert.Equal("full_win", $"{revenue.Args[4]["placement"]}");
        Assert.Equal(AdsBase.NotLoaded, Max.getFullLoaded("full_win"));
    });

    [Fact]
    public void TheBannerIsHiddenAndDestroyedUnderTheUnitItWasCreatedWith() =>
        NetworkRig.Run("", "mem_df6_bn_id=first;second", rig =>
        {
            // False because nothing is loaded yet, but the request starts the load and the banner
            // appears when it is done.
            Assert.False(ShowBanner(rig, AD_BANNER_POS.BOTTOM, width: -2));
            Assert.Equal("LOAD_OK", rig.Heard(1));
            Assert.Equal("first", rig.Game.Until<BannerAd>().Ad.UnitId);
            Assert.Equal("show_ads_bn show_ads_bn_nm_6", rig.Counted());

            // The banner already exists under first, so the later calls must go on naming first to
            // reach it.
            Max.setBannerId("replaced");
            Max.hideBanner();
            Max.loadBanner("bn_next", rig.Hear);
            Assert.Equal("LOAD_OK", rig.Heard(1));
            Assert.Null(Scenes.Find<BannerAd>());

            rig.Forget();
            Assert.True(ShowBanner(rig, AD_BANNER_POS.TOP, width: 5));
            Assert.Equal(
                "setBannerParameter(first,adaptive_banner,false) setBannerWidth(first,320) moveBanner(first,1) " +
                "showBanner(first)", rig.Calls("max"));

            Max.destroyBanner();
            Assert.Null(Scenes.Find<BannerAd>());
            ShowBanner(rig, AD_BANNER_POS.BOTTOM, width: -2);
            rig.Game.Until<BannerAd>(1);
        });

    [Fact]
    public void ABannerThatFailsToLoadIsLeftToTheLibrary() => NetworkRig.Run(NoFill, "", rig =>
    {
        ShowBanner(rig, AD_BANNER_POS.BOTTOM, width: -2);
        Assert.Equal("", rig.Heard(2));
        // Accepted although no ad has loaded and the caller has heard neither outcome, so true
        // does not mean that a banner is visible.
        Assert.True(ShowBanner(rig, AD_BANNER_POS.BOTTOM, width: -2));
    });

    [Fact]
    public void AFormatWithoutUnitsFailsAtOnce() => NetworkRig.Run("", "mem_df6_bn_id=x mem_df6_full_id=x", rig =>
    {
        Max.loadBanner("bn_a", rig.Hear);
        Max.loadFull("full_a", rig.Hear);
        // A refused show adds no callback, so just the two failed loads are heard.
        Assert.False(Max.showFull("full_a", 0, isShow2: false, rig.Hear));
        Assert.Equal(("LOAD_FAIL LOAD_FAIL", ""), (rig.Heard(), rig.Calls("max")));
    });

    private static bool ShowBanner(NetworkRig rig, AD_BANNER_POS position, int width) =>
        Max.showBanner("bn_menu", (int)position, width, maxH: 0, rig.Hear, dxCenter: 0, highP: false);
}
