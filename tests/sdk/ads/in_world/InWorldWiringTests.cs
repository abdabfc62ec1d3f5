/*
 * Checks how the board and audio managers are tied to the rest of the SDK when the real start
 * scene runs: consent messages, remote configuration and the hold on app-open ads after a click.
 * Input enters as native messages, fetched configuration or direct click calls, and the results
 * are read from the log, the preferences and the managers' own state.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The two managers as the real start scene holds them.</summary>
public class InWorldWiringTests
{
    [Fact]
    public void ConsentReachesTheNetworksOfBothManagers() => SdkRig.Run(game =>
    {
        var audio = new ListeningAudio();
        AdAudioHelper.Instance!.listAdRes.Add(audio);

        // Five characters are too short for a consent string and are not stored, while six are.
        Send("AndroidCBCMP", "12345");
        Assert.False(Prefs.Has("mem_iab_tcv2"));

        Send("AndroidCBOnShowCMP", "");
        Send("AndroidCBCMP", "123456");
        Assert.Equal("123456", Prefs.GetString("mem_iab_tcv2"));
        Assert.Equal(["form", "123456"], audio.Heard);
        foreach (string network in (string[])["gadsme", "adverty", "Bidstack", "google", "AdMy"])
        {
            Assert.Contains($"qorlu: adcv {network} onShowCmpiOS", game.LogLines);
            // The prefix matches the short string as well as the full one, so a single line proves
            // that the short one was never passed on.
            Assert.Single(game.LogLines, line => line.StartsWith($"qorlu: adcv {network} onCMPOK=12345"));
        }

        void Send(string message, string text)
        {
            // The message takes effect by the next step, so the assertions must wait for it.
            Native.SendMessage(nameof(GameAdsHelperBridge), message, text);
            game.Step();
        }
    });

    [Fact]
    public void RemoteConfigurationReachesTheLiveManagersAndHoldsInTheNextRun()
    {
        using var folder = new TempFolder();
        const string Keys = """
            { "cf_count_show_aodiomob": 7, "cf_ids_placement": { "cf_immersive": { "any": { "list": "a;;b#" } } } }
            """;
        // The second run fetches nothing and must find the values that the first left in the
        // shared folder.
        foreach (string? fetched in (string?[])[Keys, null])
        {
            SdkRig.Run(Cloud.Fetching(folder, fetched, SdkRig.NoAds), _ =>
            {
                Assert.Equal(7, AdAudioHelper.Instance!.CfCountShowAudioMob);
                // Groups are split at "#" and ids at ";", and blanks are kept: "a;;b#" gives three
                // ids and then a group with one empty id.
                Assert.Equal([["a", "", "b"], [""]], GoogleHelper.Instance!.listIds.Select(group => group.ids));
            });
        }
    }

    [Fact]
    public void ABoardClickHoldsBackTheAppOpenAdWhenItsNetworksBitIsSet() => SdkRig.Run(game =>
    {
        const string ReturnAd = "qorlu: GameAdsHelperBridge showOpenAd=resume";
        var gadsme = BoardRig.Helper<GadsmeHelper>();
        game.Wait(5);
        // This bit belongs to Gadsme, so the Google and AdMy clicks do not hold anything back.
        Prefs.SetInt("cf_adcanvas_click", 0x01);
        GoogleHelper.Instance!.onclickGoogle();
        AdMyHelper.Instance!.onclickAdMy();
        Assert.True(GameHelper.Instance.isAlowShowOpen);

        gadsme.onclickGadsme();
        // The hold lasts between 3.4 and 3.6 seconds after the click.
        game.Wait(3.4f);
        Assert.False(GameHelper.Instance.isAlowShowOpen);
        game.Wait(0.2f);
        Assert.True(GameHelper.Instance.isAlowShowOpen);

        // With Google's bit set, its click suppresses the ad on the first return to the game, and
        // the second return shows it.
        Prefs.SetInt("cf_adcanvas_click", 0x10);
        GoogleHelper.Instance.onclickGoogle();
        game.Away(60);
        game.Wait(0.4f);
        Assert.DoesNotContain(ReturnAd, game.LogLines);
        game.Away(60);
        game.Step();
        Assert.Contains(ReturnAd, game.LogLines);
        // Clicks are reported whether or not their network's bit is set.
        Assert.Equal(
            ["Google_onclick", "AdMy_onclick", "Gadsme_onclick", "Google_onclick"],
            SdkRig.Events.Where(name => name.EndsWith("_onclick")));
    });

    /// <summary>
    /// Only records the consent calls it receives, and offers no ad when asked to show one.
    /// </summary>
    private sealed class ListeningAudio : BaseAdAudio
    {
        public List<string> Heard { get; } = [];

        public override void onShowCmpNative() => Heard.Add("form");

        public override void onCMPOK(string iABTCv2String) => Heard.Add(iABTCv2String);

        public override void onAwake() { }

        public override void hideAds() { }

        public override BaseAdAudio? show(Canvas? cv, Widget? rectTf) => null;

        public override BaseAdAudio? show(int xOffset, int yOffset, int size) => null;
    }
}
