/*
 * Covers when an interstitial may be shown, which network serves it, and how loads and callbacks
 * behave around it. Tests set rules as text and stock the scripted networks, then use PlayFull to
 * show and close an ad and get back what was shown, or a dash for a refusal. ShowFull leaves the
 * ad open, so that time can pass before its close. Rotation, intervals and counters carry over
 * from one request to the next, so the order within a test matters.
 */
using tolvex.sdk;
using static tolvex.sdk.AD_State;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class InterstitialTests
{
    /// <summary>
    /// Stock entries read network:kind. A trailing exclamation mark, added in some tests, makes an
    /// ad that is offered but fails to show.
    /// </summary>
    private const string EveryKind = "0:full 6:full 8:full 10:full 0:icon 0:native 1:native 60:native";

    [Fact]
    public void Each_rule_refuses_by_itself_and_the_caller_hears_nothing() => Run(NoWaiting, rig =>
    {
        rig.Script.Stock = "6:full";
        (string Refusing, string Allowing)[] rules =
        [
            ("cf_mask_ads_status=13", "cf_mask_ads_status=2"),
            ("cf_fullLevelStart=6", "cf_fullLevelStart=5"),
            ("cf_fullSessionStart=2", "cf_fullSessionStart=1"),
            ("cf_fullTimeStart=10", "cf_fullTimeStart=8"),
            ("cf_full_dayactive=1,1,100000,0", "cf_full_dayactive=2,9,100000,0"),
            ("cf_full_dayactive=1,1,0,1000000", "cf_full_dayactive=1,1,1,0"),
            ("""cf_ads_placement={"full_level":{"flag":0}}""", """cf_ads_placement={"full_level":{"flag":1}}"""),
        ];
        // A pair uses the same key twice, so the allowing text also undoes the refusal before the
        // next pair begins. In cf_full_dayactive the first two numbers are a range of days, the
        // third a time in milliseconds and the fourth a count of requests; 2,9 therefore does not
        // apply on the first day.
        foreach (var (refusing, allowing) in rules)
        {
            rig.Apply(refusing);
            Assert.False(rig.ShowFull(), refusing);
            Assert.Empty(rig.Heard);
            rig.Apply(allowing);
            Assert.Equal((allowing, "6:full", "AD_SHOW AD_CLOSE"), (allowing, rig.PlayFull(), Take(rig.Heard)));
        }

        Assert.Equal("-", rig.PlayFull(playing: 1));
        rig.Apply("cf_fullShowPlaying=1");
        Assert.Equal("6:full", rig.PlayFull(playing: 1));
    });

    [Fact]
    public void Networks_take_turns_and_the_fallback_serves_when_none_of_them_can() =>
        Run(NoWaiting + "cf_step_full=cir:6,3,0,77#re:8,20", rig =>
    {
        (string Stock, string Shown)[] cases =
        [
            ("6:full 0:full 8:full", "6:full 0:full 6:full 0:full"),
            ("0:full 8:full", "0:full 0:full 0:full 0:full"),
            ("6:full! 8:full 0:icon", "8:full 8:full 8:full 8:full"),
            ("0:icon", "0:icon 0:icon 0:icon 0:icon"),
            ("0:native 9:full", "- - - -"),
        ];
        // Networks 3 and 77 are passed over, leaving 6 and 0 to alternate. A failing 6 sends the
        // request on to 8, and 20 stands for the icon ad of network 0. Network 9 is in neither
        // list, so its ad goes unused.
        foreach (var (stock, shown) in cases)
        {
            rig.Script.Stock = stock;
            Assert.Equal(shown, Times(4, () => rig.PlayFull()));
        }

        rig.Script.Stock = EveryKind;
        rig.Apply("cf_fullsteplevel=10;19;cir:8#re:10");
        // The range 10 to 19 includes both ends and has its own list. Back outside it, at level
        // 20, the ordinary circle starts at 6 again.
        Assert.Equal("6:full 8:full 8:full 6:full", ForEach([9, 10, 19, 20], level => rig.PlayFull(level: level)));
    });

    [Fact]
    public void A_fixed_list_of_kinds_replaces_the_step_lists() => Run(NoWaiting, rig =>
    {
        // With every ad failing, a single request walks its entire list, so the offers reveal the
        // full order.
        rig.Script.Stock = string.Join(' ', EveryKind.Split(' ').Select(ad => ad + "!"));
        string[] offers =
        [
            "6:full 0:full 10:full 0:icon", "0:icon", "10:full", "60:native", "0:icon 1:native 10:full 60:native",
            "0:full 0:icon 1:native 10:full 60:native", "1:native", "1:native 0:icon",
        ];
        // The index is the value passed as kinds; 0 keeps the step lists and the others select a
        // fixed order.
        foreach (var (kinds, expected) in offers.Index())
        {
            Assert.False(rig.ShowFull(kinds: kinds));
            Assert.Equal(expected, Take(rig.Script.Offers));
        }

        rig.Script.Stock = EveryKind;
        rig.Apply("""cf_fullNtIsIc=0 cf_ads_placement={"full_shop":{}}""");
        // Kind 2 offered 10:full above; under these two rules it serves the native ad of network
        // 0, although 10:full is in stock.
        Assert.Equal("0:native", rig.PlayFull("shop", kinds: 2));
    });

    [Fact]
    public void Intervals_count_from_the_close_and_an_image_may_fill_the_gap() =>
        Run("cf_fullDeltatime=60000 cf_fullImgDeltatime=20000", rig =>
    {
        rig.Script.Stock = EveryKind;
        rig.ShowFull();
        rig.Game.Wait(10);
        rig.CloseAll();

        (float Seconds, string Shown)[] timeline = [(19, "-"), (2, "0:icon"), (19, "-"), (21, "6:full"), (1, "-")];
        // Seconds after the close run 19, 21, 40, 61, 62. At 19 the ad was opened 29 seconds ago,
        // so counting from the opening would already allow an image. The image at 21 delays the
        // next image but not the full ad, which returns once its own 60 seconds are over.
        foreach (var (seconds, shown) in timeline)
        {
            rig.Game.Wait(seconds);
            Assert.Equal(shown != "-", rig.Ads.checkFullWillShow("level", false, 5, false, true));
            Assert.Equal(shown, rig.PlayFull());
        }

        Assert.Equal("-", rig.PlayFull("resume"));
        // A resume ad follows a much shorter wait than the 60 seconds: refused 1 second after the
        // last close, it is allowed at 5.5, even at level 0.
        rig.Game.Wait(4.5f);
        Assert.Equal("6:full", rig.PlayFull("resume", level: 0));
    });

    [Fact]
    public void Requests_and_losses_are_counted() =>
        Run(NoWaiting + "cf_fulldefaultnumover=3 cf_fullNumover=10,20,2", rig =>
    {
        rig.Script.Stock = "6:full";
        Assert.Equal("- - 6:full - - 6:full", Times(6, () => rig.PlayFull()));
        // Level 20 is still inside the range 10,20,2, so every second request shows instead of
        // every third. The day rule applied next asks for one request and overrides both numbers.
        Assert.Equal("- 6:full - 6:full", Times(4, () => rig.PlayFull(level: 20)));
        rig.Apply("cf_full_dayactive=1,1,0,1");
        Assert.Equal("6:full 6:full", Times(2, () => rig.PlayFull()));

        rig.Apply("cf_full_deltalose=3");
        rig.Script.Stock = "";
        Assert.Equal("-", rig.PlayFull(lost: 3));
        rig.Script.Stock = "6:full";
        // The third loss was due but had no ad, so the debt moves to loss 4. Loss 6 is due in its
        // own right, while 5 and 7 are not.
        Assert.Equal("6:full - 6:full -", ForEach([4, 5, 6, 7], lost => rig.PlayFull(lost: lost)));
    });

    [Fact]
    public void Rewarded_kinds_stand_in_a_few_times_in_each_run_and_in_all()
    {
        using var folder = new TempFolder();
        foreach (var (hour, expected) in new[] { "0:rwInter 0:rwInter 6:full", "0:rwInter 6:full 6:full" }.Index())
        {
            var setup = new Setup { Folder = folder, Date = new(2026, 3, 10, hour, 0, 0, default) };
            Run(setup, NoWaiting + "cf_fullrw=3,2,3,0,5,0", rig =>
            {
                rig.Script.Stock = "6:full 0:rwInter";
                rig.Ads.checkLoadLogicFullRw("full_level");
                Assert.Equal("0:rwRw 0:rwInter", Take(rig.Script.Loads));
                Assert.Equal(expected, Times(3, () => rig.PlayFull()));
            });
        }
    }

    [Fact]
    public void A_load_walks_both_lists_and_answers_once() =>
        Run("cf_step_full=cir:6,0#re:8,20 cf_full2TypeShow=0", rig =>
    {
        (string Placement, int Kinds, string Stock, string Loads, string Answer)[] cases =
        [
            ("level", 0, "0:full 8:full", "6:full 0:full 0:icon", "AD_LOAD_OK"),
            ("level", 0, "", "6:full 0:full 8:full 0:icon 0:icon", "AD_LOAD_FAIL"),
            ("level", 3, "", "0:icon 10:full", ""),
            ("splash", 0, "", "0:icon", ""),
        ];
        // Finding 0:full ends the walk before 8, though the icon is loaded as well. With nothing
        // in stock both lists are walked, yet a single failure is reported. A fixed kind and the
        // splash placement load without any answer.
        foreach (var (placement, kinds, stock, loads, answer) in cases)
        {
            rig.Script.Stock = stock;
            rig.Ads.loadFull4ThisTurn(placement, false, 5, kinds, cb: rig.Heard.Add);
            Assert.Equal((loads, answer), (Take(rig.Script.Loads), Take(rig.Heard)));
        }

        rig.Ads.loadFull4ThisTurn("level", false, level: 0, 0, cb: rig.Heard.Add);
        Assert.Equal(("", "AD_LOAD_FAIL"), (Take(rig.Script.Loads), Take(rig.Heard)));

        // Closing an ad starts the next load by itself within 2.1 seconds. The level is set first
        // because a load at level 0 has just been refused.
        rig.Ads.adsApplovinMax!.onFullClose("full_splash");
        rig.Ads.levelCurr4Full = 5;
        rig.Game.Wait(2.1f);
        Assert.StartsWith("6:full", Take(rig.Script.Loads));
    });

    [Fact]
    public void An_ad_that_never_ends_keeps_others_out_for_a_while_and_cannot_end_their_requests() =>
        Run(NoWaiting + "cf_fullShowPlaying=1", rig =>
    {
        rig.Script.Stock = "6:full 6:gift";
        List<AD_State> first = [];
        rig.Ads.showFull("break", 5, 0, 0, typeShowOnPlaying: 2, false, false, cb: first.Add);
        rig.Game.Wait(29);
        Assert.False(rig.ShowFull());
        Assert.Equal(GiftResult.AnotherAdShowing, rig.ShowGift());

        rig.Game.Wait(1.1f);
        Assert.True(rig.ShowFull());
        // The first ad stopped blocking after about 30 seconds, and a second is now open. The late
        // close must reach the first caller alone and leave the second ad counted as showing.
        rig.Script.Shows[0].Report(AD_CLOSE);
        Assert.Equal([AD_CLOSE], first);
        Assert.Empty(rig.Heard);
        Assert.Equal(1, rig.Ads.count4AdShowing);
    });

    [Fact]
    public void The_windows_without_ads_leave_rewarded_ads_alone() => Run(NoWaiting, rig =>
    {
        rig.Script.Stock = "6:full 6:gift";
        rig.Ads.setStartTimeNoAds();
        // Four hours away still falls within the window; one more minute ends it.
        rig.Game.Away(240 * 60);
        Assert.Equal(("-", "6:gift"), (rig.PlayFull(), rig.PlayGift()));
        rig.Game.Away(60);
        Assert.Equal("6:full", rig.PlayFull());

        bool? isGranted = null;
        rig.Ads.removeAdsWithTimeInterval(1, result => isGranted = result);
        // The grant is answered later, so the hour is measured from that answer: 59 minutes refuse
        // and the 60th allows.
        rig.Game.Until(() => isGranted == true);
        rig.Game.Away(59 * 60);
        Assert.Equal(("-", "6:gift"), (rig.PlayFull(), rig.PlayGift()));
        rig.Game.Away(60);
        Assert.Equal("6:full", rig.PlayFull());
    });
}
