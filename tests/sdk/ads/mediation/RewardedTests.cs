/*
 * Covers rewarded ads: the code a request returns, the states its callback hears, the choice of
 * network and the limits over time. ShowGift leaves an ad open and returns the code, while
 * PlayGift also closes it and returns what was shown. Scripted shows let a test report states in
 * any order, including after the request has ended. Several tests mix in interstitials, because
 * the two kinds hold each other back.
 */
using tolvex.sdk;
using static tolvex.sdk.AD_State;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class RewardedTests
{
    [Fact]
    public void Refusals_have_their_codes_and_only_some_start_a_load() => Run("cf_giftTotalOfday=2", rig =>
    {
        // The tuple is built from left to right, so the request comes first and the loads taken
        // are those it started; taking them clears the list for the next check.
        void Expect(int code, bool loads) =>
            Assert.Equal((code, loads), (rig.ShowGift(), Take(rig.Script.Loads).Contains("gift")));

        Expect(GiftResult.NoAd, loads: true);
        rig.Script.Stock = "6:gift";
        Expect(GiftResult.Shown, loads: false);
        Expect(GiftResult.AnotherAdShowing, loads: false);
        rig.Apply("cf_mask_ads_status=11");
        // The ad from before is still open, so the switch is evidently checked ahead of the rule
        // against a second ad.
        Expect(GiftResult.SwitchedOff, loads: false);
        rig.Apply("cf_mask_ads_status=4");
        Assert.Empty(rig.Heard);

        rig.Game.Wait(2);
        rig.CloseAll();
        rig.Game.Wait(4.9f);
        // NotAllowedNow has two causes here. At 4.9 seconds after the close it is the interval,
        // which still starts a load and has passed at 5.1. After two shows it is the daily cap of
        // 2, where no load starts.
        Expect(GiftResult.NotAllowedNow, loads: true);
        rig.Game.Wait(0.2f);
        Assert.Equal("6:gift", rig.PlayGift());
        rig.Game.Wait(6);
        Expect(GiftResult.NotAllowedNow, loads: false);
        Assert.Equal("AD_SHOW AD_CLOSE AD_SHOW AD_CLOSE", Take(rig.Heard));
    });

    [Fact]
    public void A_long_ad_is_reported_overdue_and_still_pays() => Run("mem_count_to_show=9 count_full_4_point=7", rig =>
    {
        rig.Script.Stock = "0:gift";
        rig.Ads.showGift("gold", 5, isShowWait: true, rig.Heard.Add);
        var ad = Assert.Single(rig.Script.Shows);
        Assert.Equal(("gift_gold", 1, true), (ad.Placement, ad.Delay, rig.Ads.obWaitAd.Active));

        ad.Report(AD_SHOW);
        // Ten seconds without a close bring AD_SHOW_MISS_CB, but the request stays open, so the
        // reward and the close that follow are still delivered.
        rig.Game.Wait(10);
        ad.Report(AD_REWARD_OK);
        ad.Report(AD_CLOSE);
        Assert.Equal([AD_SHOW, AD_SHOW_MISS_CB, AD_REWARD_OK, AD_CLOSE], rig.Heard);
        Assert.False(rig.Ads.obWaitAd.Active);
        // The stored count of 9 rises to 10 with this show, which gives the event ending in 010.
        Assert.Equal(
            "show_ads_reward_call show_ads_reward show_ads_reward_0 show_ads_total show_ads_total_010",
            Events("show_ads"));
        Assert.Equal("SR_015", Events("SR_"));
        Assert.Contains(JournalEntry.All("attribution"), entry => entry.Args.ToString().Contains("show_ads_total_010"));
    });

    [Fact]
    public void A_request_pays_once_and_hears_nothing_of_an_ad_after_its_end() => Run(NoWaiting + SecondAds, rig =>
    {
        rig.Script.Stock = "0:gift 0:icon";
        (string Rules, AD_State[] Reported, string Heard)[] cases =
        [
            ("cf_full2TypeShow=0", [AD_REWARD_OK, AD_REWARD_OK, AD_SHOW_FAIL, AD_REWARD_OK],
                "AD_REWARD_OK AD_SHOW_FAIL"),
            ("cf_full2TypeShow=2", [AD_SHOW_FAIL, AD_REWARD_OK, AD_SHOW], "AD_SHOW2 AD_CLOSE2"),
        ];
        // In the first case the repeated reward is dropped, and nothing is heard after the
        // failure. In the second, the failure hands over to the icon ad, so the caller hears that
        // ad's states in place of the failure, and late reports from the first ad are ignored.
        foreach (var (rules, reported, heard) in cases)
        {
            rig.Apply(rules);
            rig.ShowGift();
            foreach (var state in reported)
                rig.Script.Shows[0].Report(state);
            // Removing the first show leaves CloseAll with just the second ad, if there is one.
            rig.Script.Shows.RemoveAt(0);
            rig.CloseAll();
            Assert.Equal((rules, heard), (rules, Take(rig.Heard)));
        }
    });

    [Fact]
    public void Shows_and_loads_start_at_the_rotation_position() =>
        Run(NoWaiting + "cf_step_gift=cir:6,0,8#re:9,20", rig =>
    {
        rig.Script.Stock = "6:gift 8:gift 9:gift";
        Assert.Equal("6:gift 8:gift 6:gift", Times(3, rig.PlayGift));
        rig.Script.Stock = "9:gift 6:gift!";
        Assert.Equal("9:gift", rig.PlayGift());

        rig.Heard.Clear();
        rig.Script.Stock = "9:gift";
        rig.Apply("cf_full2TypeShow=0");
        rig.Script.Loads.Clear();
        rig.Ads.loadGift4ThisTurn("gold", 5, rig.Heard.Add);
        // The last rotation show was 6, and the fallback to 9 did not move the position. The load
        // therefore starts at 0, goes round through 8 and 6, and ends at 9, which succeeds.
        Assert.Equal(("0:gift 8:gift 6:gift 9:gift", "AD_LOAD_OK"), (Take(rig.Script.Loads), Take(rig.Heard)));
        Assert.False(rig.Ads.isGift4Show("gold", isAll: false));
        // Network 9 is in the fallback list, so its ad counts with isAll and not without it.
        Assert.True(rig.Ads.isGift4Show("gold", isAll: true));

        rig.Apply("cf_step_gift=cir:3#re:");
        rig.Ads.loadGift4ThisTurn("gold", 5, rig.Heard.Add);
        // A list that names only 3 still leads to one load, at network 6.
        Assert.Equal(("6:gift", "AD_LOAD_FAIL"), (Take(rig.Script.Loads), Take(rig.Heard)));
    });

    [Fact]
    public void A_high_priority_ad_jumps_the_rotation_and_holds_the_next_interstitial_back() =>
        Run("cf_giftDeltatime=0 cf_full_deltatfugift=60000 cf_fullImgDeltatime=0", rig =>
    {
        rig.Script.Stock = "6:gift 0:gift^ 6:full";
        Assert.Equal("6:gift", rig.PlayGift());
        // The ad marked with a caret was passed over while this status was unset; setting it to 1
        // lets that ad serve.
        rig.Ads.statusLogicIron = 1;
        Assert.Equal("0:gift", rig.PlayGift());
        rig.Game.Away(59);
        Assert.Equal("-", rig.PlayFull());
        rig.Game.Away(1);
        Assert.Equal("6:full", rig.PlayFull());
    });

    [Fact]
    public void Daily_caps_outlast_a_restart_but_not_the_day_and_spare_the_resume_ad()
    {
        using var folder = new TempFolder();
        (int Day, int Hour, string Shown)[] runs =
        [
            (10, 9, "6:full 6:gift 6:full 6:gift"),
            (10, 10, "6:full 6:gift - -1"),
            (11, 9, "6:full 6:gift 6:full 6:gift"),
        ];
        // The runs share a folder. The first uses 2 of the 3 shows of either kind, the second, an
        // hour later, has 1 left and is then refused, and the third starts a new day with full
        // caps.
        foreach (var (day, hour, shown) in runs)
        {
            var setup = new Setup { Folder = folder, Date = new(2026, 3, day, hour, 0, 0, default) };
            Run(setup, NoWaiting + "cf_fullTotalOfday=3 cf_giftTotalOfday=3", rig =>
            {
                rig.Script.Stock = "6:full 6:gift";
                Assert.Equal(shown, Times(2, () => $"{rig.PlayFull()} {rig.PlayGift()}"));
                // This number counts down to 0, so just the run that used up its cap goes on to
                // check that a resume ad is still shown.
                if (rig.Ads.countFullShowOfDay > 0)
                    return;
                rig.Game.Wait(6);
                Assert.Equal("6:full", rig.PlayFull("resume"));
            });
        }
    }
}
