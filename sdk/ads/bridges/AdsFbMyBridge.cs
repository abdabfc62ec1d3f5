/*
 * Forwards full-screen native ad commands to the Audience Network proxy that Connect creates when
 * this component becomes Instance. Both variants follow the same pattern: a load passes placement,
 * ad id and orientation, and a show returns the proxy's bool.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The bridge to the Audience Network plugin. Only its paid events name a network.</summary>
public sealed partial class AdsFbMyBridge : PluginBridge<AdsFbMyBridge>
{
    private AdsFbMyIF adsFbIF = null!;

    public void Initialize() => adsFbIF.Initialize();

    public void setLog(bool isLog) => adsFbIF.setLog(isLog);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5, int v6) =>
        adsFbIF.setCfNtFull(v1, v2, v3, v4, v5, v6);

    public void setCfNtFullFbExcluse(int rows, int columns, string areaExcluse) =>
        adsFbIF.setCfNtFullFbExcluse(rows, columns, areaExcluse);

    public void loadNativeFull(string placement, string adsId, int orient) =>
        adsFbIF.loadNativeFull(placement, adsId, orient);

    /// <summary>
    /// Nothing is filled in on the way: the delay and the close-button time both come from the
    /// caller, as adjacent ints.
    /// </summary>
    public bool showNativeFull(
        string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsFbIF.showNativeFull(placement, isNham, timeShowBtClose, timeDelay, isAutoCloseWhenClick);

    public void loadNativeIcFull(string placement, string adsId, int orient) =>
        adsFbIF.loadNativeIcFull(placement, adsId, orient);

    public bool showNativeIcFull(
        string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsFbIF.showNativeIcFull(placement, isNham, timeShowBtClose, timeDelay, isAutoCloseWhenClick);

    /// <summary>
    /// Relies on Connect having created an AdsFbMyAndroid; any other implementation of the
    /// interface fails the cast.
    /// </summary>
    public void setTestDevices(string testDevices) => ((AdsFbMyAndroid)adsFbIF).setTestDevices(testDevices);

    protected override void Connect() => adsFbIF = new AdsFbMyAndroid();
}
