/*
 * Forwards app-open and full-screen native commands to the MAX proxy, which Connect creates when
 * this component becomes Instance.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The bridge to the MAX plugin. MAX's banners, interstitials and rewarded ads do not pass here.</summary>
public sealed partial class AdsMaxMyBridge : PluginBridge<AdsMaxMyBridge>
{
    private AdsMaxMyIF adsMaxIF = null!;

    public void Initialize() => adsMaxIF.Initialize();

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5, int v6) =>
        adsMaxIF.setCfNtFull(v1, v2, v3, v4, v5, v6);

    public void loadOpenAd(string placement, string adsId) => adsMaxIF.loadOpenAd(placement, adsId);

    /// <summary>
    /// The delay is fixed at zero here, while showNativeFull takes it from the caller.
    /// </summary>
    public bool showOpenAd(string placement) => adsMaxIF.showOpenAd(placement, timeDelay: 0);

    public void loadNativeFull(string placement, string adsId, int orient) =>
        adsMaxIF.loadNativeFull(placement, adsId, orient);

    /// <summary>
    /// Takes no isNham, unlike the AdMob and Audience Network versions, so the argument lists are
    /// not interchangeable.
    /// </summary>
    public bool showNativeFull(string placement, int timeClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsMaxIF.showNativeFull(placement, timeClose, timeDelay, isAutoCloseWhenClick);

    /// <summary>
    /// The cast depends on the type created in Connect.
    /// </summary>
    public void setTestDevices(string testDevices) => ((AdsMaxMyAndroid)adsMaxIF).setTestDevices(testDevices);

    protected override void Connect() => adsMaxIF = new AdsMaxMyAndroid();
}
