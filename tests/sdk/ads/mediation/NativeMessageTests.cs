/*
 * Feeds messages into GameAdsHelperBridge the way native code does, by object name, message and
 * text, and checks what the game makes of them. The Send helper delivers a message and steps the
 * game so that it is handled. The tests look at the ad shown and the halted clock, at analytics
 * events and log lines, and at stored consent answers.
 */
using tolvex.sdk;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class NativeMessageTests
{
    // Unless the rules say otherwise, a return with nothing to show leaves it to the native app-open module.
    [Theory]
    [InlineData("cf_open_ad_type=1", 0)]
    [InlineData("", 1)]
    public void A_return_to_the_game_shows_an_ad_and_pauses_until_it_ends(string mode, int nativeRequests) =>
        Run(mode, rig =>
        {
            rig.Script.Stock = "6:full";
            Assert.Equal("-", Return("showOpenAd"));
            rig.Apply("cf_open_ad_showat=1");
            Assert.Equal("-", Return("showOpenAdsRe"));
            // The flag blocks a single return and is used up by it: the next one shows the ad
            // without the flag being set again.
            GameHelper.Instance.isAlowShowOpen = false;
            Assert.Equal("-", Return("showOpenAd"));
            Assert.Equal("6:full", Return("showOpenAd"));
            Assert.Equal(1, Clock.Scale);

            Assert.Equal("-", Return("showOpenAd"));
            // Requests whose first argument is true are left out of the count. The whole sequence
            // of returns must produce one remaining request, or none when cf_open_ad_type is 1.
            var requests = JournalEntry.All("appOpen", "showAppOpenAd").Where(asked => !(bool)asked.Args[0]);
            Assert.Equal(nativeRequests, requests.Count());

            string Return(string message)
            {
                Send(rig, message, "");
                // The clock must stand still exactly while an ad is open; CloseAll then ends the
                // ad and names it, or gives a dash.
                Assert.Equal(rig.Script.Shows.Count == 0 ? 1 : 0, Clock.Scale);
                return rig.CloseAll();
            }
        });

    [Fact]
    public void The_app_open_ads_reports_reach_analytics_even_after_the_facade_is_cleared() => Run("", rig =>
    {
        SDKManager.Instance!.currPlacement = "full_splash";
        // The second pass repeats the messages with no facade in place, so a handler that relied
        // on AdsHelper.Instance would lose its reports.
        foreach (var facade in new[] { rig.Ads, null })
        {
            AdsHelper.Instance = facade;
            Send(rig, "onOpenAdLoad", "unit");
            Send(rig, "onOpenAdLoadResult", "1;unit");
            Send(rig, "onOpenAdLoadResult", $"0;{AdUnitIds.SplashFull};Google");
            Send(rig, "onOpenAdShow", "1;unit");
            Send(rig, "onOpenAdClicked", "");
            Send(rig, "onOpenAdPaidEvent", "unit;Google;1;USD;1500000");
            Send(rig, "onOpenAdDismiss", "unit;Google");
        }

        const string Reports = " splash_load_openad_1_0_1_f splash_imp_openad_0 splash_showend_openad_0_0";
        Assert.Equal("splash_session" + Reports + Reports, Events("splash_"));
        // The paid value is divided by one thousand million: 1,500,000 becomes 0.0015. The line
        // below needs a display time other than 0, which the steps taken by Send provide between
        // show and dismiss.
        Assert.Contains(rig.Game.LogLines, line => line.EndsWith("va=0.0015 originva=1500000"));
        Assert.Contains(rig.Game.LogLines, line => line.Contains("id=unit-is=True") && !line.EndsWith("tshow=0"));
    });

    [Fact]
    public void Consent_and_tracking_answers_are_stored_and_passed_on() => Run("", rig =>
    {
        List<string> notices = [];
        GameAdsHelperBridge.CBRequestGDPR += (state, text) => notices.Add($"{state}:{text}");
        Send(rig, "AndroidCBOnShowCMP", "shown");
        Send(rig, "AndroidCBCMP", "CPé");
        Assert.Equal(["0:shown", "1:CPé"], notices);

        // Answer 3 is stored as 1, and an empty answer must overwrite that with -1.
        foreach (var (answer, stored) in new[] { ("3", 1), ("", -1) })
        {
            Send(rig, "requestIDFACallBack", answer);
            Assert.Equal(stored, Prefs.GetInt("user_allow_track_ads"));
        }
    });

    private static void Send(AdRig rig, string message, string text)
    {
        Native.SendMessage("GameAdsHelperBridge", message, text);
        rig.Game.Step(2);
    }
}
