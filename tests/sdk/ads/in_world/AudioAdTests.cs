/*
 * Checks whether a request for an audio ad reaches a network, and which one, going by the last
 * line of the log. Run stores the preferences before it builds the audio node, because some are
 * read only at the start, and the tests then ask through AdAudioHelper.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class AudioAdTests
{
    /// <summary>
    /// Each row makes five requests. With a count of 0 AudiomobAd's turns fall to Odeeo, and a list
    /// of 1 and 5 then leaves no network to ask.
    /// </summary>
    [Theory]
    [InlineData("", "Odeeo AudiomobAd Odeeo Odeeo AudiomobAd")]
    [InlineData("cf_count_show_aodiomob=0", "Odeeo Odeeo Odeeo Odeeo Odeeo")]
    [InlineData("cf_list_adaudio=1,5 cf_count_show_aodiomob=0", "- - - - -")]
    [InlineData("cf_adaudio_enable=0", "- - - - -")]
    public void WillingNetworksTakeTurns(string prefs, string asked) => Run($"count_full_4_point=1 {prefs}", game =>
    {
        // The rotation holds for the run, so this comes too late for one that was off at the start.
        Prefs.SetInt("cf_adaudio_enable", 1);
        Assert.Equal(asked, string.Join(' ', Enumerable.Range(0, 5).Select(_ => Asked(game, InArea))));
    });

    [Fact]
    public void AShowWaitsForEnoughInterstitialsTheIntervalAndTheSwitch() => Run("cf_list_adaudio=0,0", game =>
    {
        (int Fulls, string InArea, string AtOffset)[] cases = [(0, "-", "-"), (3, "Odeeo", "-"), (4, "Odeeo", "Odeeo")];
        // Three interstitials are enough for a show in an area, but one at an offset needs four.
        foreach (var (fulls, inArea, atOffset) in cases)
        {
            Prefs.SetInt("count_full_4_point", fulls);
            Assert.Equal((inArea, atOffset), (Asked(game, InArea), Asked(game, () => AdAudioHelper.show(0, 0, 80))));
        }

        var manager = AdAudioHelper.Instance!;
        // Closing an ad starts the interval: after 89 seconds a request is still refused, and at
        // 90 it goes through.
        manager.onCloseAd(manager.listAdRes[0]);
        game.Away(89);
        Assert.Equal("-", Asked(game, InArea));
        game.Away(1);
        Assert.Equal("Odeeo", Asked(game, InArea));

        // Switching off works in the middle of a run, unlike switching on.
        Prefs.SetInt("cf_adaudio_enable", 0);
        Assert.Equal("-", Asked(game, InArea));
    });

    [Fact]
    public void HidingSwitchesOffNothingButTheNetworksOwnNodes() => Run("", _ =>
    {
        AdAudioHelper.hide();
        Assert.Equal(["Audio ads", "Audiomob"], AdAudioHelper.Instance!.Node.Subtree().Select(node => node.Name));
    });

    private static void InArea() => AdAudioHelper.show(null, null);

    /// <summary>The network that a request reaches, or "-".</summary>
    private static string Asked(Driver game, Action request)
    {
        request();
        // The line must have exactly four words. A request that logs nothing would be judged by
        // the line before it.
        return game.LogLines.Last().Split(' ') is [_, "adau", var network, "show1" or "show2"] ? network : "-";
    }

    private static void Run(string prefs, Action<Driver> body) => Sandbox.Empty(game =>
    {
        AdRig.Store(prefs);
        Scenes.Add(InWorldScene.BuildAudio());
        game.Step();
        body(game);
    });
}
