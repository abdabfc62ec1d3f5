/*
 * Checks full-screen ads through the bridges: the order of events, refusals, rewards, timing, two
 * ads at once and the input that reaches the game below. The first two tests walk BridgeRig's
 * routes, so that each plugin and kind meets the same demands; the others use the AdMob bridge
 * through Present, which loads and shows one ad. A load needs time on the game's clock, so a wait
 * has to stand between it and its show.
 */
using tolvex.sdk;
using Tuckaway.StandIns;
using static Tuckaway.Tests.BridgeRig;

namespace Tuckaway.Tests;

public class FullScreenAdTests
{
    private static AdsAdmobMyBridge AdMob => AdsAdmobMyBridge.Instance;

    [Fact]
    public void EveryPluginRunsEveryKindToItsEndAtTimeScaleZero() => Run(game =>
    {
        // Game time stands still at this scale, so the loads, the shows and the endings below have
        // to run on real time.
        Clock.Scale = 0;
        // ToList subscribes to each route once, before the first ad; a lazy query would subscribe
        // again at every walk through it.
        var routes = FullScreenRoutes.Select(route => (route, Listen(route.Events))).ToList();
        foreach (var (route, _) in routes)
        {
            Assert.False(route.Show(Placement));
            route.Load(Placement, Unit);
            game.Wait(1);
            Assert.True(route.Show(Placement));
            // The ad loaded above is already up, so there is none left to accept.
            Assert.False(route.Show(Placement));
            game.Play("ad click\nad finish");
        }

        Assert.All(routes, run => Assert.Equal(
            $"loaded shown impression paid click {(run.route.Kind.IsRewarded ? "reward " : "")}dismissed",
            string.Join(' ', run.Item2)));
    });

    [Theory]
    [InlineData("""{ "fill": false }""", false, "load-failed")]
    [InlineData("""{ "show": "refuse" }""", false, "loaded")]
    [InlineData("""{ "show": "fail" }""", true, "loaded show-failed")]
    public void EachPluginFollowsItsOwnSettingsOnly(string behaviour, bool isAccepted, string expected)
    {
        // Each round changes one network and expects the others to behave normally, so a setting
        // that leaked would fail the test.
        foreach (string network in new[] { "admob", "admobLow", "audienceNetwork", "maxPlugin", "myTarget", "yandex" })
        {
            Run(new Setup { Settings = $$"""{ "ads": { "{{network}}": {{behaviour}} } }""" }, game =>
            {
                foreach (var route in FullScreenRoutes)
                {
                    var heard = Listen(route.Events);
                    route.Load(Placement, Unit);
                    game.Wait(0.5f);
                    // "refuse" makes Show return false, while "fail" is accepted and reports
                    // show-failed afterwards; either way LetAdsFinish finds no ad.
                    Assert.Equal(isAccepted || route.Network != network, route.Show(Placement));
                    Assert.Equal(route.Network != network, game.LetAdsFinish());
                    game.Wait(0.1f);
                    if (route.Network == network)
                        Assert.Equal(expected, string.Join(' ', heard));
                }
            });
        }
    }

    [Fact]
    public void ARewardNeedsFiveSecondsOfWatchingAndAnAdLeftAloneEndsByItself() => Run(game =>
    {
        var heard = Listen(AdsAdmobMyBridge.Rewarded);
        Present(game, AdMob.loadGift, AdMob.showGift);
        // Only 2 + 2 = 4 seconds count as watched, since the 60 away do not, so the skip comes too
        // early for the reward.
        game.Play("wait 2\naway 60\nwait 2\nad skip");
        Assert.Equal(["loaded", "shown", "impression", "paid", "dismissed"], heard);

        Present(game, AdMob.loadGift, AdMob.showGift);
        game.Gone<FullScreenAd>(seconds: 10.1f);
        game.Wait(0.1f);
        Assert.Equal(["reward", "dismissed"], heard[^2..]);
    });

    /// <summary>
    /// The last two columns are the seconds at which the close button and the end are due. A
    /// lifetime of 600 is cut to 10, and one of 0 also gives 10; a delay of 100 ms rounds to second
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2000, 2, 3)]
    [InlineData(false, 3, 0, null, 3)]
    [InlineData(false, 600, 0, null, 10)]
    [InlineData(true, 0, 100, 0, 10)]
    public void ANativeAdIsOnTime(bool hasButton, int lifetime, int delayMs, int? buttonAt, int goneAt) => Run(game =>
    {
        Present(game, (p, id) => AdMob.loadNativeFull(p, id, 0),
            p => AdMob.showNativeFull(p, hasButton, lifetime, delayMs, true));
        var ad = game.Until<FullScreenAd>();
        double start = Clock.RealTime;
        int Seconds() => (int)Math.Round(Clock.RealTime - start);

        // Without a button this waits until the ad is destroyed, hence the null; Gone then has
        // nothing left to wait for.
        game.Until(() => ad.IsDestroyed || ad.CloseButton.IsRunning);
        Assert.Equal(buttonAt, ad.IsDestroyed ? null : Seconds());
        game.Gone<FullScreenAd>();
        Assert.Equal(goneAt, Seconds());
    });

    [Theory]
    [InlineData(3, "native rewarded")]
    [InlineData(9, "rewarded native")]
    public void TwoAdsLieOnOneAnotherAndCloseInEitherOrder(int nativeLifetime, string order) => Run(game =>
    {
        List<string> closed = [];
        AdsAdmobMyBridge.onRewardDismissed.Subscribe(_ => closed.Add("rewarded"));
        AdsAdmobMyBridge.onNativeFullDismissed.Subscribe(_ => closed.Add("native"));
        AdMob.loadNativeFull(Placement, Unit, 0);
        // Present waits after its own load, which gives the native ad time to load too.
        Present(game, AdMob.loadGift, AdMob.showGift);
        AdMob.showNativeFull(Placement, true, nativeLifetime, 2000, true);

        game.LetAdsFinish();
        Assert.Equal(order, string.Join(' ', closed));
    });

    [Fact]
    public void TheGameGetsNoNewInputUnderAnAdButSeesItsOwnTouchEnd() => Run(game =>
    {
        game.Press(new Vector2(20, 900));
        Present(game, AdMob.loadFull, AdMob.showFull);
        // This touch began before the ad, so the game must see it end, or it would take the
        // pointer to be still down.
        game.Release();
        Assert.True(Input.PointerReleased);

        Input.Push(new InputEvent.KeyDown(Key.Escape));
        Input.Push(new InputEvent.Wheel(1));
        game.Press(new Vector2(20, 900));
        Assert.Equal((0, false, 0f), (Input.Touches.Count, Input.WasPressed(Key.Escape), Input.Wheel));
        game.Release();

        game.LetAdsFinish();
        game.Press(new Vector2(20, 900));
        Assert.True(Input.PointerPressed);
    });

    private static void Present(Driver game, Action<string, string> load, Func<string, bool> show)
    {
        load(Placement, Unit);
        game.Wait(0.5f);
        Assert.True(show(Placement));
    }
}
