/*
 * Puts each network in turn at the head of the lists, gives it no fill, a refused show or a failed
 * one, and checks that the player can always go on. The first test asks for an interstitial
 * through the home button and for a rewarded ad through the booster popup, and expects either
 * AdMob's ad or none. The second asks for two interstitials in a row of which the second cannot
 * show. AdShown reports and finishes whatever came up, and StockAdMob gives the fallback an ad
 * where the game would not have loaded one.
 */
using System.Text.RegularExpressions;
using tolvex.sdk;
using Tuckaway.Game;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

/// <summary>The real game with one network at the head of its lists, and that network in trouble.</summary>
public class PluginTroubleTests
{
    private const string NoFill = """{ "fill": false }""";
    private const string Refusal = """{ "show": "refuse" }""";
    private const string Failure = """{ "show": "fail" }""";

    /// <summary>Longer than the rules ask for between two ads.</summary>
    private const float AdIntervalSeconds = 35;

    /// <summary>
    /// A key serves twice: as the member of the "ads" settings that causes the trouble, and as the
    /// receiver under which the journal lists the plugin's calls.
    /// </summary>
    private static readonly Dictionary<string, int> Steps = new()
    {
        ["max"] = StepId.Max,
        ["maxPlugin"] = StepId.MaxPlugin,
        ["myTarget"] = StepId.MyTarget,
        ["yandex"] = StepId.Yandex,
        ["audienceNetwork"] = StepId.AudienceNative,
    };

    /// <summary>
    /// Five networks times three troubles make fifteen cases.
    /// </summary>
    public static IEnumerable<object[]> Troubles =>
        from network in Steps.Keys
        from trouble in new[] { NoFill, Refusal, Failure }
        select new object[] { network, trouble };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void TheGameIsNeverLeftPaused(string network, string trouble) =>
        Sandbox.Play(new Setup { Settings = $$"""{ "ads": { "{{network}}": {{trouble}} } }""" }, game =>
        {
            int step = Steps[network];
            // A step for which IsNativeFull holds is kept out of the gift list, which then names
            // AdMob alone. That is why the rewarded ad below is served even when the interstitial
            // was not.
            string giftSteps = StepId.IsNativeFull(step) ? "cir:0#re:0" : $"cir:{step}#re:0";
            AdRig.Store($"cf_step_full=cir:{step}#re:0 cf_step_gift={giftSteps}");

            // Once a show has been accepted, its failure ends the request. MAX accepts every show.
            bool fallsBack = trouble == NoFill || (trouble == Refusal && step != StepId.Max);

            game.PlayLevel(1);
            // Under NoFill the search for an ad reaches AdMob by itself. In the other cases the
            // troubled network does fill, and without this call there would be nothing to fall
            // back on.
            if (trouble != NoFill)
                StockAdMob();
            game.Wait(AdIntervalSeconds);
            game.Ready();
            game.Tap(LevelPlay.Hud.btnHome);
            Assert.Equal(fallsBack ? "AdMob" : null, AdShown(game));
            Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
            // Proves that the trouble was really met; a network that was never asked would pass
            // the other checks too. The pattern takes "showFull" but not "showBanner".
            string command = trouble == NoFill ? "^load" : "^show(?!Banner)";
            Assert.Contains(JournalEntry.All(network), entry => Regex.IsMatch(entry.Call, command));

            GameManager.Instance.LoadLevel(1);
            game.AssertPlayable();
            var popup = game.Open<UIBuyBoosterPopup>();
            game.Tap(popup.adsBtn);
            // For myTarget with a refusal fallsBack is true, so AdMob's ad is shown and one
            // booster paid. Where nothing is served the quantity stays at 0, and the popup is
            // still open and must be closed by hand.
            bool isServed = fallsBack || StepId.IsNativeFull(step);
            Assert.Equal(isServed ? "AdMob" : null, AdShown(game));
            Assert.Equal(isServed ? 1 : 0, DataManager.Instance.Booster.quantity);
            if (!isServed)
                game.Tap(popup.closeBtn);

            game.AssertPlayable();
            Assert.Equal((1, false), (Clock.Scale, GameManager.IsPause));
        });

    /// <summary>
    /// The first two cases name the same step for both ads. In the others the second ad belongs to
    /// the "maxPlugin" settings, which make it refuse or fail while the first is untouched.
    /// </summary>
    [Theory]
    [InlineData(StepId.MaxPlugin, StepId.MaxPlugin, "{}")]
    [InlineData(StepId.AudienceNative, StepId.AudienceNative, "{}")]
    [InlineData(StepId.Max, StepId.MaxAppOpen, Refusal)]
    [InlineData(StepId.Max, StepId.MaxAppOpen, Failure)]
    public void ASecondAdThatCannotShowLeavesTheFirstItsEnd(int first, int second, string maxPlugin) =>
        Sandbox.Play(new Setup { Settings = $$"""{ "ads": { "maxPlugin": {{maxPlugin}} } }""" }, game =>
        {
            AdRig.Store($"cf_step_full=cir:{first}#re:0 cf_full2StepShow=cir:{second}#re:{second}");
            AdRig.Store("cf_full2Sessiontime=0");
            game.StartAt(1);
            game.Wait(AdIntervalSeconds);
            int ends = 0;
            Assert.True(GameManager.Instance.ShowAdsFull("back_menu", 1, () => ends++, 1, isShow2: true));
            Assert.NotNull(AdShown(game));
            // The caller's callback must have come by the time the first ad is over, and the clock
            // must run at full speed again.
            Assert.Equal((true, 1), (ends > 0, Clock.Scale));
        });

    // The facade preloads only as far as the first network that fills.
    private static void StockAdMob()
    {
        var adMob = NetworkRig.Adapter(StepId.AdMob);
        adMob.loadFull(AdsBase.PLFullDefault, null);
        adMob.loadGift(AdsBase.PLGiftDefault, null);
    }

    /// <returns>The network whose ad came up, if any did. The ad is watched to its end.</returns>
    private static string? AdShown(Driver game)
    {
        // The wait gives an ad time to come up. Its title is taken before Ready, which sees it
        // off; with no ad the result is null, which the callers compare as it is.
        game.Wait(2);
        string? network = Scenes.Find<FullScreenAd>()?.Network.Title;
        game.Ready();
        game.Wait(1);
        return network;
    }
}
