/*
 * Reports ad impressions through FIRhelper's entry points for AdMob, Max and Iron and checks the
 * revenue sent to the analytics and attribution services. PlayWithoutAds turns off fill so that no
 * real ad adds to the sums. Most tests wait for parsing or settling, report, and then step the
 * game before they read the journal. Totals build up in preferences across networks and trigger
 * the daily and lifetime events.
 */
using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class RevenueTests
{
    // Without fill, the only revenue is that which a test reports.
    private static void PlayWithoutAds(string country, Action<Driver> body)
    {
        string[] networks =
            ["admob", "admobLow", "max", "maxPlugin", "audienceNetwork", "myTarget", "yandex", "appOpen"];
        var ads = networks.ToDictionary(name => name, _ => new { fill = false });
        Sandbox.Play(new Setup { Settings = JsonConvert.SerializeObject(new { device = new { country }, ads }) }, body);
    }

    [Fact]
    public void AnAdMobImpressionIsScaledAndReachesBothServices() => PlayWithoutAds("us", game =>
    {
        game.Set("mem_va_of_ad_postfir", "50");
        game.AwaitParsing();

        // AdMob amounts are in millionths. Half of 8,000,001 is 4,000,000 once the fraction is
        // dropped, and dividing by a million and then by 1,000 gives 0.004. Attribution keeps the
        // currency EUR, while ad_impression states USD with the same number.
        FIRhelper.logEventAdsPaidAdmob("full_win", "interstitial", "admob", "unit", 8_000_001, 0, "EUR");
        game.Step(2);

        Assert.Equal(
            """["admob","GoogleAdMob","EUR",0.004,{"placement":"full_win","ad_type":"interstitial","ad_unit":"unit"}]""",
            JournalEntry.All("attribution", "logAdRevenue").Single().Args.ToString(Formatting.None));
        Assert.Equal(
            """{"value":0.004,"currency":"USD","ad_platform":"admob","ad_format":"interstitial","ad_source":"admob","ad_unit_name":"unit"}""",
            Cloud.ParametersOf("ad_impression").ToString(Formatting.None));
        Assert.Equal(4_000_000, Prefs.GetFloat("mem_paid_admob_ltv"));
    });

    [Fact]
    public void ADivisorOfZeroDoesNotSpoilTheLifetimeRevenue() => PlayWithoutAds("us", game =>
    {
        game.Set("ad_va_divide", "0");
        game.AwaitParsing();

        FIRhelper.logEventAdsPaidAdmob("p", "banner", "admob", "unit", 2_000_000, 0, "USD");
        game.Step(2);

        // Two units divided by 1,000 give 0.002, so a divisor of zero is ignored and the usual one
        // applies; dividing by it would leave infinity in the stored total.
        Assert.Equal(0.002f, Prefs.GetFloat("mem_tcpa_ltv_top"));
    });

    [Fact]
    public void TheDailyEventsFireWhenAllNetworksTogetherReachTheTiersThreshold() => PlayWithoutAds("es", game =>
    {
        game.Wait(Cloud.SettleSeconds);
        // AdMob's 2,000,000 millionths count as 0.002 and Iron's 0.001 is taken as it is, so the
        // sum of 0.003 is still too low. Max adds 0.0015, and the 0.0045 reached is what the event
        // reports.
        FIRhelper.logEventAdsPaidAdmob("p", "banner", "admob", "unit", 2_000_000, 0, "USD");
        FIRhelper.logEventAdsPaidIron("p", "banner", "fyber", "unit", 0.001, "ES");
        game.Step(2);
        Assert.Empty(Cloud.Events(prefix: "Daily"));

        FIRhelper.logEventAdsPaidMax("p", "BANNER", "fyber", "unit", 0.0015, "", "ES");
        game.Step(2);

        Assert.Equal(["Daily_Ads_Revenue", "Daily_Ads_Revenue_2"], Cloud.Events(prefix: "Daily"));
        Assert.Equal(0.0045, (double)Cloud.ParametersOf("Daily_Ads_Revenue")["value"]!, 6);
        // The fallback of -1 tells a total reset to 0 from one that was never stored.
        Assert.All(["admob", "max", "iron"], network => Assert.Equal(0, Prefs.GetFloat($"mem_paid_{network}_ltv", -1)));
    });

    [Fact]
    public void EachLifetimeThresholdFiresOnce() => PlayWithoutAds("us", game =>
    {
        game.AwaitParsing();
        // The running total goes from 0.047, which just meets the first threshold, to 0.097 and
        // 0.098. The exact list below fails if a threshold already passed fires again.
        foreach (double dollars in new[] { 0.047, 0.05, 0.001 })
            FIRhelper.logEventAdsPaidMax("p", "inter", "fyber", "unit", dollars, "", "US");
        game.Step(2);

        string[] expected = ["AdLTV_OnDay_Top50Peercent", "AdLTV_OnDay_Top40Peercent", "AdLTV_OnDay_Top30Peercent"];
        Assert.Equal(expected, Cloud.Events(prefix: "AdLTV"));
        Assert.Equal(expected, Cloud.Events("attribution", "AdLTV"));
    });

    [Fact]
    public void AnImpressionBeforeTheClientHasStartedIsReportedLater() => PlayWithoutAds("us", game =>
    {
        game.Set("is_log_admob_va2af_me", "1");
        game.Launch();

        // No step has run since the launch, so only the network's own event and the two
        // attribution records exist at once. The ad_impression has to be held back and appears
        // after the wait.
        FIRhelper.logEventAdsPaidMax("p", "INTER", "admob network", "unit", 0.01, "", "US");

        Assert.Equal(["admob_network"], Cloud.Events());
        Assert.Equal(
            ["ApplovinMax", "GoogleAdMob"],
            JournalEntry.All("attribution", "logAdRevenue").Select(entry => $"{entry.Args[1]}"));
        game.Wait(3.1f);
        Assert.Equal("inter", Cloud.ParametersOf("ad_impression")["ad_format"]);
    });

    [Theory]
    [InlineData(null, "adsource_null", "adsource_null", "adsource_null")]
    [InlineData("MINTEGRAL_BIDDING", "mintegral", "mintegral", "mintegral")]
    [InlineData("Google Ad Manager", "google ad manager", "gam", "gam")]
    [InlineData("AdMob Network", "admob network", "admob", "admob")]
    [InlineData("DT Exchange", "dt exchange", "dt exchange", "fyber")]
    [InlineData("BIGO Games", "bigo games", "bigo games", "bigo")]
    public void NetworksAreLabelledByEachMediationsTable(string? name, string fb, string admob, string max)
    {
        // The three tables differ on purpose of the test data: DT Exchange becomes fyber for Max
        // alone, and Google Ad Manager is shortened to gam everywhere but in the first.
        Assert.Equal(fb, FIRhelper.getAdsourceFb(name));
        Assert.Equal(admob, FIRhelper.getAdsourceAdmob(name));
        Assert.Equal(max, FIRhelper.getAdsourceMax(name));
    }
}
