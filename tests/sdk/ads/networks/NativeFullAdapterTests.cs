/*
 * Tests the adapters that show native and app-open ads full screen, chiefly the Max plugin and the
 * Audience Network one: that an accepted show ends, what is counted, how revenue is worked out and
 * how remote settings arrive. NetworkRig supplies the adapters and a simulated device, and the
 * journal holds the calls made to each plugin. The local Show method loads and shows one native ad
 * for the tests that need no callback.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class NativeFullAdapterTests
{
    private static AdsBase MaxPlugin => NetworkRig.Adapter(StepId.MaxPlugin);
    private static AdsBase Audience => NetworkRig.Adapter(StepId.AudienceNative);

    [Theory]
    [InlineData("ok", "SHOW CLOSE", "show_ads_total_imp show_ads_full_imp show_ads_full_imp_6_oad")]
    [InlineData("refuse", "SHOW_FAIL", "")]
    public void ADelayedAppOpenAdAlwaysEnds(string show, string states, string counted) =>
        NetworkRig.Run($$""" "maxPlugin": { "show": "{{show}}" } """, "", rig =>
        {
            MaxPlugin.loadOpenAd("full_2_win", rig.Hear);
            Assert.Equal("LOAD_OK", rig.Heard(1));
            Assert.Equal($"loadOpenAd(openad_default,{AdUnitIds.MaxAppOpen})", rig.Calls("maxPlugin"));

            // The call returns true even in the "refuse" case, so the failure can reach the caller
            // only as SHOW_FAIL. With isShow2 false the ad counts as a first one, whatever its
            // placement is called.
            Assert.True(MaxPlugin.showOpenAd("full_2_win", 0, isShow2: false, isDelay: true, rig.Hear));
            Assert.Equal(states, rig.Heard(11));
            Assert.Equal(counted, rig.Counted());
        });

    [Theory]
    [InlineData(StepId.MaxPlugin, 6)]
    [InlineData(StepId.AudienceNative, 1)]
    public void ASecondAdCountsItsClickButNoImpression(int step, int code) => NetworkRig.Run("", "", rig =>
    {
        Show(rig, NetworkRig.Adapter(step), isSecond: true);
        rig.Game.Ad(AdAction.Click);
        rig.Game.LetAdsFinish();
        Assert.Equal($"show_ads_full2_nt{code}_click", rig.Counted());
    });

    [Theory]
    [InlineData(StepId.MaxPlugin, true, 0)]
    [InlineData(StepId.AdMobLow, false, 0.5f)]
    [InlineData(StepId.Max, false, 0.5f)]
    public void ASecondShowOfTheSameAdLeavesTheFirstItsEnd(int step, bool isNative, float delay) =>
        NetworkRig.Run("", "", rig =>
        {
            var adapter = NetworkRig.Adapter(step);
            // Both kinds are loaded for each adapter, so that one body serves the native and the
            // interstitial cases.
            adapter.loadNativeFull("full_a", null);
            adapter.loadFull("full_a", null);
            rig.Heard(1);

            Assert.True(ShowTo(rig.Hear));
            // The refused show brings a callback of its own. Were that to replace the first, SHOW
            // CLOSE would go there and the rig would hear nothing.
            Assert.False(ShowTo(_ => { }));

            Assert.Equal("SHOW CLOSE", rig.Heard(12));

            bool ShowTo(AdCallBack caller) => isNative
                ? adapter.showNativeFull("full_a", delay, 0, false, false, 3, false, caller)
                : adapter.showFull("full_a", delay, false, caller);
        });

    [Fact]
    public void ALadderWithoutUnitsFailsItsLoad() => NetworkRig.Run("", "", rig =>
    {
        foreach (var adapter in (AdsBase[])[MaxPlugin, Audience])
        {
            // Empties the adapter's own list of units, so the load has nothing to try and fails
            // without any wait.
            adapter.getPlNtFull("any", is4Show: false)!.adECPM.list.Clear();
            adapter.loadNativeFull("full_a", rig.Hear);
            Assert.Equal("LOAD_FAIL", rig.Heard());
        }
    });

    [Fact]
    public void AudienceNetworksRevenueIsAShareOfAdMobsOrOfTheCountrysRate() => NetworkRig.Run("", "", rig =>
    {
        (string Country, int AdMobMicros, int Percentage, double Revenue)[] cases =
        [
            ("US", 0, 80, 0.023928), ("zz", 0, 100, 0.0008), ("ru", 0, 80, 0),
            ("us", 1500, 80, 0.0012), ("us", 1500, 250, 0.003), ("us", 1500, -5, 0),
        ];
        // With no AdMob value the country's rate is used: 0.02991 for US, of which 80 percent is
        // 0.023928. Otherwise 1500 micros are 0.0015, giving 0.0012 at 80 percent. The percentage
        // is held between 0 and 200: 250 gives 0.003, and -5 gives 0.
        foreach (var (country, micros, percentage, revenue) in cases)
        {
            NetworkRig.Facade.FbntFullECPMdefault = AdsFbEcpmDF.getDefault(country);
            NetworkRig.Facade.setEcpmNtFull4Fb(micros);
            Prefs.SetInt("fb_mem_per_post", percentage);
            Show(rig, Audience, isSecond: false);
            rig.Game.Ad(AdAction.Finish);

            // Earlier cases have logged the same kind of line, so the last one belongs to this
            // case.
            string report = rig.Game.LogLines.Last(line => line.Contains("onAdImpresstion pl=full_win"));
            Assert.Equal(revenue, double.Parse(report.Split(" va=")[1].Split(' ')[0]), 6);
        }
    });

    [Fact]
    public void RemoteTuningReachesBothPlugins()
    {
        using var folder = new TempFolder();
        const string Keys = """
            {
              "ads_region2_android": {
                "default": { "cf_ntfull_click": "x,x,3,4,5", "cf_ntfbfull_click": "1,x,3,4,5,0" }
              },
              "cf_ntfull_fb_excluse": "x;6;12", "cf_fb_per_post_ads": 50
            }
            """;
        Sandbox.Play(Cloud.Fetching(folder, Keys), game =>
        {
            game.AwaitParsing();
            // Fields that are not numbers fall back to defaults: x,x becomes 30,50 here, and the x
            // of the other plugin 105. A missing sixth field gives True, while 0 gives False.
            Assert.Equal("30,50,3,4,5,True", Last("maxPlugin", "setCfNtFull"));
            Assert.Equal("1,105,3,4,5,False", Last("audienceNetwork", "setCfNtFull"));
            Assert.Equal("4,6,12", Last("audienceNetwork", "setCfAreaExcluseFlicAsFull"));
            Assert.Equal(50, AdsAFbMy.FbPerPost);

            static string Last(string to, string call) => string.Join(',', JournalEntry.All(to, call)[^1].Args);
        });
    }

    private static void Show(NetworkRig rig, AdsBase adapter, bool isSecond)
    {
        // The load takes time, so the wait must come before the show. The placement then changes
        // to full_win, by which the revenue test finds the report of the show in the log.
        adapter.loadNativeFull("full_load", null);
        rig.Game.Wait(1);
        Assert.True(adapter.showNativeFull(
            "full_win", 0, timeNtDl: 500, isHideBtClose: false, isSecond, timeClose: 5, isAutoCloseWhenClick: false,
            cb: null));
    }
}
