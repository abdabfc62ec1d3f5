/*
 * Checks how full-screen ads are loaded: which units of a placement's ladder are requested, in
 * what order, and who is told the result. Tests put a ladder into an adapter, start a load and
 * either let the plugin find nothing or, in Silent runs, raise its events by hand. A failure moves
 * the load to the next unit, and a load ends with one answer to its caller. The AdMob and Low
 * adapters share the dictionary layout, so some tests run on both.
 */
using tolvex.sdk;
using static Tuckaway.Tests.AdMobRig;

namespace Tuckaway.Tests;

public class AdMobFullScreenLoadTests
{
    private const string Name = "full_t";

    private static AdEvents Interstitial => AdsAdmobMyBridge.Interstitial;

    /// <summary>
    /// The tries apply to the last unit: with a, b and 3 tries, a is asked once and b three times.
    /// Zero tries or no usable unit sends no request, yet the caller still hears one LOAD_FAIL.
    /// </summary>
    [Fact]
    public void ALoadThatFindsNoAdIsAnsweredOnceByBothAdapters() => Run(NoFill, rig =>
    {
        (string Ids, int Tries, string Requested)[] cases =
        [
            (Units("a b c"), 1, "a b c"),
            (Units("a b"), 3, "a b b b"),
            (Units("a"), 0, ""),
            (Units("a !b c"), 1, "a"),
            ("a;b;c;d", 1, ""),
        ];
        foreach (var adapter in (AdsBase[])[AdMob, Low])
        {
            foreach (var (ids, tries, requested) in cases)
            {
                // Removing the record first gives each case a ladder of its own, untouched by the
                // units of the case before.
                adapter.dicPLFull.Remove(Name);
                AdsBase.AddEntries(adapter.dicPLFull, $"{Name},-1,{ids}", isReplaceIds: true);
                adapter.toTryLoad = tries;
                rig.Forget();

                adapter.loadFull(Name, rig.Hear);
                rig.Game.Wait(5);

                Assert.Equal((requested, "LOAD_FAIL"), (rig.Requested("loadFull", Name), rig.Heard()));
            }
        }
    });

    [Fact]
    public void ABusyPlacementKeepsItsFirstCaller() => Run(rig =>
    {
        Configure(rules => rules.adCfPlacementGift = $"gift_t,-1,{Units("!any")}");

        AdMob.loadGift("gift_t", rig.Hear);
        // This call arrives while the first load is running and is dropped without an answer. The
        // one after the wait neither requests again nor adds a second LOAD_OK.
        AdMob.loadGift("gift_t", _ => Assert.Fail("The second caller was answered."));
        rig.Game.Wait(1);
        AdMob.loadGift("gift_t", rig.Hear);
        rig.Game.Wait(1);

        Assert.Equal(("!any", "LOAD_OK"), (rig.Requested("loadGift", "gift_t"), rig.Heard()));
    });

    [Fact]
    public void ANewerLoadTakesOverFromOneThatWaitsToTryAgain() => Run(Silent, rig =>
    {
        (AdsBase, AdEvents)[] adapters = [(AdMob, Interstitial), (Low, AdsAdmobMyLowBridge.Interstitial)];
        foreach (var (adapter, events) in adapters)
        {
            adapter.dicPLFull.Remove(Name);
            AdsBase.AddEntries(adapter.dicPLFull, $"{Name},-1,{Units("a")}", isReplaceIds: true);
            List<string> heard = [];
            // Tagging the states shows who was told what: the first caller hears only the failure,
            // and the later success belongs to the second alone.
            adapter.loadFull(Name, state => heard.Add($"first {state}"));
            rig.Raise(events.LoadFail, Name);
            adapter.loadFull(Name, state => heard.Add($"second {state}"));
            rig.Game.Wait(2);
            rig.Raise(events.Loaded, Name);

            Assert.Equal(["first AD_LOAD_FAIL", "second AD_LOAD_OK"], heard);
        }
    });

    [Fact]
    public void ALoadUnderWayStartsOverOnANewLadder() => Run(Silent, rig =>
    {
        Configure(rules => rules.adCfPlacementFull = $"{Name},-1,{Units("a b")}");
        AdMob.loadFull(Name, rig.Hear);

        Configure(rules => rules.adCfPlacementFull = $"{Name},-1,{Units("new b")}");
        // The first failure ends unit a of the old ladder, and the load restarts at the top of the
        // new one with new; the second failure moves it on to b, which then loads.
        for (int failure = 0; failure < 2; failure++)
            rig.Raise(Interstitial.LoadFail, Name);
        rig.Raise(Interstitial.Loaded, Name);

        Assert.Equal(("a new b", "LOAD_OK"), (rig.Requested("loadFull", Name), rig.Heard()));
    });

    [Fact]
    public void OnlyAnInterstitialFromAHighRungIsPreferredAndSurvivesAClear() => Run(Silent, rig =>
    {
        string entries = $"full_high;full_low,0,{Units("a b")}";
        Configure(rules => rules.adCfPlacementFull = rules.adCfPlacementNtFull = entries);

        AdMob.loadFull("full_low", null);
        // Failing unit a makes this ad come from b, the lower rung, so it counts as plainly loaded
        // and a clear drops it. The one for full_high comes from a and survives. A native ad from
        // a gets no such preference.
        rig.Raise(Interstitial.LoadFail, "full_low");
        rig.Raise(Interstitial.Loaded, "full_low");
        Assert.Equal(AdsBase.Loaded, AdMob.getFullLoaded("full_low"));
        AdMob.clearCurrFull("full_low");
        Assert.Equal(AdsBase.NotLoaded, AdMob.getFullLoaded("full_low"));

        AdMob.loadFull("full_high", null);
        rig.Raise(Interstitial.Loaded, "full_high");
        AdMob.clearCurrFull("full_high");
        Assert.Equal(AdsBase.LoadedHighPriority, AdMob.getFullLoaded("full_high"));

        AdMob.loadNativeFull("high", null);
        rig.Raise(AdsAdmobMyBridge.NativeFull.Loaded, "full_high");
        Assert.Equal(AdsBase.Loaded, AdMob.getNativeFullLoaded("high"));
    });
}
