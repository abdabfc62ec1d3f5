/*
 * Tests the adapters of myTarget and Yandex below the facade's choice of network: how a list of
 * units is walked, when an ad counts as loaded and which unit a banner uses. Each test compares
 * two records, the states given to the callback and the calls that reached the plugin. Reading
 * either one clears it, so every check covers only what happened since the last. In the banner
 * test the plugin is silent, and the test posts the plugin's notices itself.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class SingleAdAdapterTests
{
    /// <summary>
    /// Ten million milliseconds are close to three hours, far beyond the length of a test, so no
    /// answer of the plugin's own gets in among the posted ones.
    /// </summary>
    private const string Silent = """ "myTarget": { "latencyMs": 10000000 } """;

    private static AdsBase MyTarget => NetworkRig.Adapter(StepId.MyTarget);

    [Fact]
    public void ALoadWalksTheLadderOnceAndIsAnsweredThoughTheRulesChange() =>
        NetworkRig.Run(""" "myTarget": { "fill": false } """, "mytarget_full_floor_ecpm=aaaa;bbbb;cccc", rig =>
        {
            // The second request comes while the list is still being walked. It starts no walk of
            // its own, and the two requests get one LOAD_FAIL between them, after aaaa, bbbb and
            // cccc have each been tried once. Applying the rules again on the way neither restarts
            // the walk nor loses the answer.
            MyTarget.loadFull("full_a", rig.Hear);
            rig.Game.Wait(0.3f);
            NetworkRig.Facade.configWithRegion(iSFromFir: true);
            MyTarget.loadFull("full_b", rig.Hear);
            Assert.Equal("", rig.Heard(0.7f));
            NetworkRig.Facade.configWithRegion(iSFromFir: true);

            Assert.Equal("LOAD_FAIL", rig.Heard(3));
            Assert.Equal("loadFull(aaaa) loadFull(bbbb) loadFull(cccc)", rig.Calls("myTarget"));
        });

    [Fact]
    public void AnEmptyRuleTakesTheBuiltInUnitAndAnEmptyLadderFails() => NetworkRig.Run(
        "", "mytarget_gift_floor_ecpm=x mytarget_full_floor_ecpm=abc;de mytarget_banner_floor_ecpm=abc", rig =>
        {
            MyTarget.loadFull("full_a", rig.Hear);
            MyTarget.loadBanner("bn_a", rig.Hear);
            // Neither "abc;de" nor "abc" leaves a unit to load, so both requests fail without a
            // call to the plugin. The gift rule "x" is treated as empty instead: the built-in unit
            // replaces it, in the rules as well.
            Assert.Equal("LOAD_FAIL LOAD_FAIL", rig.Heard());

            rig.LoadGift(MyTarget);
            Assert.Equal($"loadGift({AdUnitIds.MyTargetGift})", rig.Calls("myTarget"));
            Assert.Equal(AdUnitIds.MyTargetGift, NetworkRig.Facade.currConfig.mytargetStepFloorECPMGift);
        });

    [Theory]
    [InlineData(StepId.MyTarget, AdsBase.Loaded)]
    [InlineData(StepId.Yandex, AdsBase.NotLoaded)]
    public void OnlyYandexGivesUpItsAdAsSoonAsItShows(int step, int onScreen) => NetworkRig.Run("", "", rig =>
    {
        var adapter = NetworkRig.Adapter(step);
        adapter.loadFull("full_a", null);
        rig.Game.Wait(1);
        Assert.True(adapter.showFull("full_a", 0, isShow2: false, rig.Hear));
        // Between show and close the two differ: myTarget's ad still counts as loaded, Yandex's no
        // longer does. After the close neither does.
        Assert.Equal(onScreen, adapter.getFullLoaded("full_a"));

        rig.Game.Ad(AdAction.Finish);
        Assert.Equal(("SHOW CLOSE", AdsBase.NotLoaded), (rig.Heard(), adapter.getFullLoaded("full_a")));
    });

    [Fact]
    public void TheBannerRemembersTheUnitThatLoaded() =>
        NetworkRig.Run(Silent, "mytarget_banner_floor_ecpm=aaaa;bbbb", rig =>
        {
            // Nothing has loaded, so both calls return false. The first sends aaaa at position 1,
            // and the second only moves the pending banner to 0. The first failure then tries bbbb
            // at the new position, and the second ends the list with a single LOAD_FAIL.
            Assert.False(ShowBanner(rig, position: 1));
            Assert.False(ShowBanner(rig, position: 0));
            Fail(rig);
            Fail(rig);
            Assert.Equal("LOAD_FAIL", rig.Heard());
            Assert.Equal($"{Shown("aaaa", 1)} setBannerPos(0,320,0) {Shown("bbbb", 0)}", rig.Calls("myTarget"));

            // The walk starts again at aaaa, fails there and loads with bbbb. After the banner is
            // hidden, the next show goes straight to bbbb and returns true.
            ShowBanner(rig, position: 1);
            Fail(rig);
            AdsMyTargetBridge.onBNLoaded.Post(AdNotice.Unnamed);
            Assert.Equal("LOAD_OK", rig.Heard(0.1f));

            MyTarget.hideBanner();
            rig.Forget();
            Assert.True(ShowBanner(rig, position: 1));
            Assert.Equal(("SHOW", Shown("bbbb", 1)), (rig.Heard(), rig.Calls("myTarget")));

            // The load and the failure after it bring one LOAD_OK and one call, for aaaa at the
            // last position, 1. Once it has failed, the remembered unit is given up and the list
            // starts over.
            MyTarget.loadBanner("bn_next", rig.Hear);
            Fail(rig);
            Assert.Equal(("LOAD_OK", Shown("aaaa", 1)), (rig.Heard(), rig.Calls("myTarget")));

            static string Shown(string id, int position) => $"showBanner({id},{position},320,0,False,0)";
        });

    private static bool ShowBanner(NetworkRig rig, int position) =>
        MyTarget.showBanner("bn_menu", position, width: 320, maxH: 0, rig.Hear, dxCenter: 0, highP: false);

    private static void Fail(NetworkRig rig)
    {
        // The extra frame gives the adapter the chance to act on the notice before the test looks.
        AdsMyTargetBridge.onBNLoadFail.Post(AdFailure.Unnamed("No fill"));
        rig.Game.Step();
    }
}
