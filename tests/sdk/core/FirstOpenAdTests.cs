/*
 * Checks the ad offered at the end of the splash: which one is chosen, and that the game's clock
 * stops for it and runs again afterwards. Run launches a rig with the given rules, the script's
 * Stock says which ads are available, and CloseAll closes those shown and returns their names, or
 * "-" for none.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class FirstOpenAdTests
{
    /// <summary>
    /// The trailing space separates this rule from those a test appends.
    /// </summary>
    private const string FromTheFirstLaunch = "cf_open_ad_showat=1 ";

    private static SDKManager Sdk => SDKManager.Instance;

    [Theory]
    [InlineData("", "0:icon")]
    [InlineData("cf_open_newlogic=23", "6:full")]
    [InlineData("cf_open_newlogic=21", "10:full")]
    [InlineData("cf_open_newlogic=-1", "-")]
    [InlineData("cf_show_first_open=0", "-")]
    public void TheAdAtTheEndOfTheSplashPausesTheGameUntilItCloses(string rules, string shown) => Run(rules, rig =>
    {
        List<bool> pauses = [];
        Sdk.CBPauseGame = pauses.Add;
        // Three ads are in stock at once, so the result depends on the rules alone and not on
        // which ad happens to be available.
        rig.Script.Stock = "0:icon 6:full 10:full";
        rig.Game.Until(() => Sdk.isCallShowSplash);
        Assert.Equal(shown == "-" ? 1 : 0, Clock.Scale);

        Assert.Equal(shown, rig.CloseAll());
        Assert.Equal(1, Clock.Scale);
        // The callback must come in a pair, true and then false, and not at all when no ad is
        // shown; a lone true would leave the game paused.
        Assert.Equal(shown == "-" ? [] : [true, false], pauses);
    });

    [Theory]
    [InlineData(false, "6:full")]
    [InlineData(true, "-")]
    public void ALateAdIsAnnouncedAndThePauseEndsEvenWhenTheNativeAdWasQuicker(bool nativeAdShows, string shown) =>
        Run("cf_open_ad_show_firstopen=2 cf_open_newlogic=23", rig =>
        {
            rig.Game.Wait(5);
            // Stock arrives only after five seconds, so the ad is late and the popup announces it
            // with the clock stopped.
            rig.Script.Stock = "6:full";
            rig.Game.Until(() => Sdk.PopupShowFirstAds.Active, 1);
            Assert.Equal(0, Clock.Scale);

            if (nativeAdShows)
                Sdk.onFirstAdShow();
            rig.Game.Wait(1.1f);

            Assert.Equal(shown, rig.CloseAll());
            Assert.Equal((false, 1), (Sdk.PopupShowFirstAds.Active, Clock.Scale));
        });

    private static void Run(string rules, Action<AdRig> body) =>
        AdRig.RunFromLaunch(new Setup { Settings = $"{{ {SdkRig.NoAds} }}" }, FromTheFirstLaunch + rules, body);
}
