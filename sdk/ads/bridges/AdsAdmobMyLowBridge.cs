/*
 * Forwards interstitial commands to a second AdMob proxy, which Connect creates when this
 * component becomes Instance; in a later copy the proxy stays null.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The bridge to the AdMob plugin's second instance, which serves the low-floor interstitial only.</summary>
public sealed partial class AdsAdmobMyLowBridge : PluginBridge<AdsAdmobMyLowBridge>
{
    private AdsAdmobMyIF adsAdmobIF = null!;

    public void Initialize() => adsAdmobIF.Initialize();

    public void setLog(bool isLog) => adsAdmobIF.setLog(isLog);

    public void clearCurrFull(string placement) => adsAdmobIF.clearCurrFull(placement);

    public void loadFull(string placement, string adsId) => adsAdmobIF.loadFull(placement, adsId);

    /// <summary>
    /// The caller sets the delay here, whereas AdsAdmobMyBridge.showFull fixes it at zero.
    /// </summary>
    public bool showFull(string placement, int timeDelay) => adsAdmobIF.showFull(placement, timeDelay);

    protected override void Connect() => adsAdmobIF = new AdsAdmobMyLowAndroid();
}
