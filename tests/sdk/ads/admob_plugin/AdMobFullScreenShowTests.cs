/*
 * Checks what happens once a full-screen ad is shown: the states its caller hears, the events
 * counted and the reward. The Kinds table pairs each format's load and show with its expected
 * format name and counting events, so one test body can run over all of them. Load prepares an ad
 * and clears the records, then the test shows it and finishes, skips or clicks it through
 * rig.Game.Ad, or raises late plugin events. An accepted show must end in a final state, and a
 * refused one must stay silent.
 */
using tolvex.sdk;
using static Tuckaway.Tests.AdMobRig;

namespace Tuckaway.Tests;

public class AdMobFullScreenShowTests
{
    private const string Name = "full_t";

    /// <summary>
    /// Each read builds a fresh array whose delegates call the adapters anew. The delay of 0.5
    /// given to some shows postpones the plugin call, not the acceptance.
    /// </summary>
    private static Kind[] Kinds =>
    [
        new(AdMob.loadOpenAd, cb => AdMob.showOpenAd(Name, 0, false, true, cb), "openad", "full_imp full_imp_0_oad"),
        new(AdMob.loadFull, cb => AdMob.showFull(Name, 0.5f, false, cb), "interstitial", "full_imp full_imp_0"),
        new(Low.loadFull, cb => Low.showFull(Name, 0.5f, false, cb), "interstitial", "full_imp full_imp_10"),
        new(AdMob.loadNativeFull, cb => AdMob.showNativeFull(Name, 0, 0, false, false, 5, false, cb),
            "native_full", "full_imp full_imp_0_nt"),
        new(AdMob.loadNativeIcFull, cb => AdMob.showNativeIcFull(Name, 0, 0, false, false, 5, false, cb),
            "native_full", "full_imp full_imp_0_nt"),
        new(AdMob.loadFullRwInter, cb => AdMob.showFullRwInter(Name, 0.5f, false, cb),
            "rewarded_interstitial", "full_rwin_imp_0"),
        new(AdMob.loadFullRwRw, cb => AdMob.showFullRwRw(Name, 0.5f, false, cb), "rewarded", "full_rwrw_imp_0"),
        new(AdMob.loadGift, cb => AdMob.showGift(Name, 0.5f, cb), "rewarded", "reward_imp reward_imp_0"),
    ];

    [Fact]
    public void EveryKindShowsCountsPaysAndCloses() => Run(rig =>
    {
        foreach (var kind in Kinds)
        {
            Load(rig, kind.Load);
            Assert.True(kind.Show(rig.Hear));
            rig.Game.Ad(AdAction.Finish);

            Assert.Equal(kind.IsRewarded ? "SHOW REWARD_OK CLOSE" : "SHOW CLOSE", rig.Heard());
            Assert.Equal($"total_imp {kind.CountingEvents}", rig.CountingEvents());
            Assert.Single(rig.Log, line => line.Contains($"onAdImpresstion pl={Name} adformat={kind.Format} "));
        }
    });

    /// <summary>
    /// A show that returns false must not call back at all, while an accepted one must report its
    /// end. For fail, a rewarded kind hears REWARD_FAIL before SHOW_FAIL; for refuse, SHOW_FAIL is
    /// the whole answer.
    /// </summary>
    [Theory]
    [InlineData("refuse")]
    [InlineData("fail")]
    public void EveryShowThatWasAcceptedEnds(string outcome) => Run($$"""{ "show": "{{outcome}}" }""", rig =>
    {
        foreach (var kind in Kinds)
        {
            Load(rig, kind.Load);
            bool isAccepted = kind.Show(rig.Hear);
            rig.Game.Wait(1);

            string end = kind.IsRewarded && outcome == "fail" ? "REWARD_FAIL SHOW_FAIL" : "SHOW_FAIL";
            Assert.Equal(isAccepted ? end : "", rig.Heard());
        }
    });

    [Fact]
    public void ALateRewardDoesNotPayForTheNextAd() => Run(rig =>
    {
        foreach (var kind in Kinds.Where(kind => kind.IsRewarded))
        {
            Load(rig, kind.Load);
            // The reward arrives after loading but before the show, so it must not be credited to
            // this ad, and skipping still yields REWARD_FAIL. Both bridge events are raised so
            // that the loop suits the interstitial kind too.
            rig.Raise(AdsAdmobMyBridge.Rewarded.Reward, Name);
            rig.Raise(AdsAdmobMyBridge.RewardedInterstitial.Reward, Name);

            kind.Show(rig.Hear);
            rig.Game.Ad(AdAction.Skip);

            Assert.Equal("SHOW REWARD_FAIL CLOSE", rig.Heard());
        }
    });

    [Fact]
    public void AFailedShowIsOverForItsCaller() => Run("""{ "show": "fail" }""", rig =>
    {
        Load(rig, AdMob.loadGift);
        AdMob.showGift(Name, 0, rig.Hear);
        rig.Game.Wait(1);
        // These events come after the failure has ended the show, so they may add neither a reward
        // nor a CLOSE. They name gift_default because full_t has no gift entry.
        rig.Raise(AdsAdmobMyBridge.Rewarded.Reward, "gift_default");
        rig.Raise(AdsAdmobMyBridge.Rewarded.Dismissed, "gift_default");

        Assert.Equal("REWARD_FAIL SHOW_FAIL", rig.Heard());
    });

    [Fact]
    public void AShowUnderWayKeepsASecondOneAway() => Run(rig =>
    {
        Load(rig, AdMob.loadFull);
        Assert.True(AdMob.showFull(Name, 0.5f, false, rig.Hear));
        Assert.False(AdMob.showFull(Name, 0, false, _ => Assert.Fail("A refused show was answered.")));
        // The first show is still within its half second of delay, so the plugin has not been
        // called. The refusal therefore rests on the accepted show, not on an ad being up.
        Assert.Empty(rig.Calls("showFull"));

        rig.Game.Ad(AdAction.Finish);

        Assert.Equal("SHOW CLOSE", rig.Heard());
        Assert.Equal("full_default", $"{Assert.Single(rig.Calls("showFull")).Args[0]}");
    });

    [Fact]
    public void ASecondNativeAdIsNotCountedAndReportsItsShare() => Run("{}", rig =>
    {
        Load(rig, AdMob.loadNativeFull);
        AdMob.showNativeFull(Name, 0, 0, false, isShow2: true, 5, false, null);
        rig.Game.Ad(AdAction.Click);

        // The stored factor 0.25 turns 8000 into 2000, logged as va after division by 1e9, while
        // originva and the facade keep the full 8000.
        const long Share = 8000 / 4;
        Assert.Equal("full2_nt_click", rig.CountingEvents());
        Assert.Contains(rig.Log, line => line.EndsWith($"va={Share / 1e9f} originva=8000"));
        Assert.Equal(8000, Facade.FbntFullECPMCurr);
    }, stored: () => Prefs.SetFloat("cf_post_ad_ntfull2", 0.25f));

    private static void Load(AdMobRig rig, Action<string, AdCallBack?> load)
    {
        // Only these two formats get an entry for full_t; a plain interstitial falls back to
        // full_default.
        Configure(rules => rules.adCfPlacementFullRwInter = rules.adCfPlacementFullRwRw = $"{Name},-1,{Units("a")}");
        load(Name, null);
        rig.Game.Wait(1);
        rig.Forget();
    }

    private sealed record Kind(
        Action<string, AdCallBack?> Load, Func<AdCallBack, bool> Show, string Format, string CountingEvents)
    {
        /// <summary>
        /// Matches both rewarded and rewarded_interstitial, so three of the kinds expect a reward
        /// state.
        /// </summary>
        public bool IsRewarded => Format.StartsWith("rewarded");
    }
}
