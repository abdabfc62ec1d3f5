/*
 * Takes the AdMob plugin's settings, which are only noted, and its commands for full-screen ads.
 * Each load or show command names the ad kind it stands for and leaves the rest to the inherited
 * Load and Show. The network holds ads by kind and placement together, so one placement name can
 * serve several kinds at once. TestAds gives each instance a network of its own, which keeps
 * ordinary and low-floor ads apart.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed partial class AdMobPlugin(AdNetwork network, NativeObject callbacks) : NativeAdPlugin(network, callbacks)
{
    protected override string Source => AppOpenModule.Source;

    public void targetingAdContent(bool isChild, bool isUnderAgeConsent, int rating) =>
        Note([isChild, isUnderAgeConsent, rating]);

    public void setCfNtday(string cfdayclick) => Note([cfdayclick]);

    public void setCfNtCl(int v1, int v2, int v3, int v4) => Note([v1, v2, v3, v4]);

    public void setCfAreaExcluseFlicAscl(int rows, int columns, string areaExcluse, int levelFlick) =>
        Note([rows, columns, areaExcluse, levelFlick]);

    public void setTypeBnnt(bool isShowMedia) => Note([isShowMedia]);

    public void loadOpenAd(string placement, string adsId) => Load(PluginAdKind.AppOpen, placement, adsId);

    public bool showOpenAd(string placement) => Show(PluginAdKind.AppOpen, placement, []);

    public void loadFull(string placement, string adsId) => Load(PluginAdKind.Interstitial, placement, adsId);

    /// <summary>
    /// The delay goes along only as an argument of the command; no timing is made from it, unlike
    /// in MaxPlugin's showNativeFull.
    /// </summary>
    public bool showFull(string placement, int timeDelay) => Show(PluginAdKind.Interstitial, placement, [timeDelay]);

    public void loadFullRwInter(string placement, string adsId) =>
        Load(PluginAdKind.RewardedInterstitial, placement, adsId);

    public bool showFullRwInter(string placement, int timeDelay) =>
        Show(PluginAdKind.RewardedInterstitial, placement, [timeDelay]);

    public void loadFullRwRw(string placement, string adsId) => Load(PluginAdKind.RewardedAsFull, placement, adsId);

    public bool showFullRwRw(string placement, int timeDelay) =>
        Show(PluginAdKind.RewardedAsFull, placement, [timeDelay]);

    public void loadGift(string placement, string adsId) => Load(PluginAdKind.Rewarded, placement, adsId);

    public bool showGift(string placement) => Show(PluginAdKind.Rewarded, placement, []);

    public void clearCurrFull(string placement)
    {
        Note([placement]);
        // This removes only an interstitial already held. A load still waiting out its latency is
        // not cancelled and fills the placement afterwards.
        Network.Drop(PluginAdKind.Interstitial, placement);
    }

    public void clearCurrGift(string placement)
    {
        Note([placement]);
        Network.Drop(PluginAdKind.Rewarded, placement);
    }
}
