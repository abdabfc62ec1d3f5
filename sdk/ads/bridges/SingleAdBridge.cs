/*
 * Implements the command interface by passing each call to Proxy, which the subclass backs with
 * the object made in its Connect. Ads are addressed by format alone: a load takes an ad id, and
 * the later show takes no argument.
 */
namespace tolvex.sdk;

/// <summary>What the myTarget and Yandex bridges share. Each of the two has static events of its own.</summary>
public abstract partial class SingleAdBridge<TBridge> : PluginBridge<TBridge>, ISingleAdCommands
    where TBridge : SingleAdBridge<TBridge>
{
    /// <summary>
    /// Read anew at each call, so commands work only after Connect has filled the subclass's field.
    /// </summary>
    protected abstract ISingleAdCommands Proxy { get; }

    public void Initialize() => Proxy.Initialize();

    public void addTestDevice(string deviceId) => Proxy.addTestDevice(deviceId);

    public void setTestMode(bool isTestMode) => Proxy.setTestMode(isTestMode);

    public void setBannerPos(int pos, int width, float dxCenter) => Proxy.setBannerPos(pos, width, dxCenter);

    /// <summary>
    /// The caller supplies iPad here; it is not read from SdkUtil.
    /// </summary>
    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Proxy.showBanner(adsId, pos, width, orien, iPad, dxCenter);

    public void hideBanner() => Proxy.hideBanner();

    public void clearCurrFull() => Proxy.clearCurrFull();

    public void loadFull(string adsId) => Proxy.loadFull(adsId);

    public bool showFull() => Proxy.showFull();

    public void clearCurrGift() => Proxy.clearCurrGift();

    public void loadGift(string adsId) => Proxy.loadGift(adsId);

    public bool showGift() => Proxy.showGift();
}
