/*
 * Runs the app-open ad module in a sandboxed game and checks which ads it puts up and what it
 * tells the game. Run adds a Receiver to the scene and hands each test the module and the
 * receiver's inbox, where a message becomes one line of text. A test then configures the module,
 * moves the clock and the focus, and looks for lines in the inbox.
 */
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

public class AppOpenModuleTests
{
    [Fact]
    public void TheFirstOpenAdTellsItsWholeStoryAndTheNextKeepsItsDistance() => Run((game, module, inbox) =>
    {
        module.Configure(3, 1, isShowFirst: 1, deltaTimeShow: 30, "id");
        game.Until(() => module.IsLoaded);
        module.SetAllowed(false);
        module.Show(isShowFirst: true);
        Assert.False(game.IsAdUp);

        module.SetAllowed(true);
        module.Show(isShowFirst: true);
        game.Play("ad click\nad finish");
        // The filter drops "load" and "loaded" lines alike, so a later load cannot disturb the
        // order; the first load is checked below.
        Assert.Equal(
            ["show 0;id", "paid id;AdMob Network;1;USD;8000", "click id;AdMob Network", "dismiss id;AdMob Network"],
            inbox.Where(message => !message.StartsWith("load")));
        Assert.Equal(["load id", "loaded 1;id;AdMob Network", "show 0;id"], inbox[..3]);

        // The first ad has only just ended, so deltaTimeShow holds this one back. After 30 seconds
        // the same call succeeds, and its message starts with 1 where isShowFirst: true gave 0.
        module.Show(isShowFirst: false);
        Assert.False(game.IsAdUp);
        game.Wait(30);
        module.Show(isShowFirst: false);
        game.Ad(AdAction.Finish);
        Assert.Contains("show 1;id", inbox);
    });

    [Fact]
    public void OnlyARestoredWindowWithNoAdUpOrForbiddenAsksForTheReturnAd() => Run((game, module, inbox) =>
    {
        module.Configure(3, 1, isShowFirst: 1, deltaTimeShow: 30, "id");
        // Three cases must stay silent: focus lost without leaving, a return while an ad is up,
        // and a return while ads are forbidden.
        Runtime.SetFocused(false);
        Runtime.SetFocused(true);
        game.Wait(1);
        module.Show(isShowFirst: true);
        game.Play("away 5\nad finish");
        module.SetAllowed(false);
        game.Away(5);
        Assert.DoesNotContain("return", inbox);

        module.SetAllowed(true);
        game.Away(5);
        Assert.Single(inbox, "return");
    });

    private static void Run(Action<Driver, AppOpenModule, List<string>> body) => Sandbox.Empty(game =>
    {
        var receiver = new Receiver();
        Scenes.Add(new Node("GameAdsHelperBridge", receiver));
        body(game, game.App.Ads.AppOpen, receiver.Inbox);
    });

    private sealed class Receiver : Component
    {
        public List<string> Inbox { get; } = [];

        public void showOpenAd(string text) => Inbox.Add("return");

        public void onOpenAdLoad(string text) => Inbox.Add($"load {text}");

        public void onOpenAdLoadResult(string text) => Inbox.Add($"loaded {text}");

        public void onOpenAdShow(string text) => Inbox.Add($"show {text}");

        public void onOpenAdPaidEvent(string text) => Inbox.Add($"paid {text}");

        public void onOpenAdClicked(string text) => Inbox.Add($"click {text}");

        public void onOpenAdDismiss(string text) => Inbox.Add($"dismiss {text}");
    }
}
