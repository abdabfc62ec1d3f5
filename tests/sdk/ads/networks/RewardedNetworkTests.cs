/*
 * Holds the adapters that serve rewarded ads to the same promises by calling them directly and
 * comparing the states they report, in order. A watched ad pays once, a skipped one does not, and
 * a show that never happens ends without a reward. Each show needs a load before it, whose answer
 * is kept out of the states compared.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>What a rewarded ad promises, whichever network serves it.</summary>
public class RewardedNetworkTests
{
    [Theory]
    [InlineData(StepId.AdMob)]
    [InlineData(StepId.Max)]
    [InlineData(StepId.MyTarget)]
    [InlineData(StepId.Yandex)]
    public void AnAdPaysOnceThoughItsUnitsAreReplacedAndOnlyIfWatched(int step) => NetworkRig.Run("", "", rig =>
    {
        var adapter = NetworkRig.Adapter(step);
        Show();
        // Every source of units is replaced while the ad is on screen, and the rules are applied
        // anew. The running ad must still report its reward and its close.
        adapter.setGiftId("replaced");
        var rules = NetworkRig.Facade.currConfig;
        rules.mytargetStepFloorECPMGift = rules.yandexStepFloorECPMGift = "replaced";
        rules.adCfPlacementGift = "gift_default,-1,ca-app-pub/replaced";
        NetworkRig.Facade.configWithRegion(iSFromFir: true);
        rig.Game.Ad(AdAction.Finish);
        Assert.Equal("SHOW REWARD_OK CLOSE", rig.Heard(1));

        // Sets the flag as an earlier, paid ad might have left it. A skipped ad must not be paid
        // on the strength of it.
        adapter.isRewardCom = true;
        Show();
        rig.Game.Ad(AdAction.Skip);
        Assert.Equal("SHOW REWARD_FAIL CLOSE", rig.Heard(1));

        void Show()
        {
            adapter.loadGift("gift_gold", null);
            rig.Game.Wait(1);
            Assert.True(adapter.showGift("gift_gold", 0, rig.Hear));
            rig.Game.Wait(1);
        }
    });

    [Theory]
    [InlineData(StepId.Max, "max", "refuse", 0, true)]
    [InlineData(StepId.MyTarget, "myTarget", "fail", 0, true)]
    [InlineData(StepId.MyTarget, "myTarget", "refuse", 0, false)]
    [InlineData(StepId.Yandex, "yandex", "refuse", 0.5f, true)]
    public void AShowThatDoesNotHappenEndsWithoutAReward(
        int step, string network, string show, float delay, bool isAccepted) =>
        NetworkRig.Run($$""" "{{network}}": { "show": "{{show}}" } """, "", rig =>
        {
            var adapter = NetworkRig.Adapter(step);
            rig.LoadGift(adapter);
            // A refusal known at once makes showGift return false, and then no state follows. In
            // the Yandex case the show comes only after 0.5 seconds, so the call is accepted and
            // the refusal is told through the callback, within the second waited for.
            Assert.Equal(isAccepted, adapter.showGift("gift_gold", delay, rig.Hear));
            Assert.Equal(isAccepted ? "REWARD_FAIL SHOW_FAIL" : "", rig.Heard(1));
            // The failed show must not block the adapter: a new load has to be answered with
            // LOAD_OK.
            rig.LoadGift(adapter);
        });
}
