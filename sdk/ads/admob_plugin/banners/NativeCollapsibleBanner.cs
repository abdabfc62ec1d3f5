/*
 * Loads, shows and hides the native panel that covers the banner's place. Load starts the ladder
 * unless the record is busy, Send passes a rung to the plugin, and Filled marks the placement as
 * having had an ad. Show relies on that mark and not on a fresh ad, so an earlier ad can be shown
 * again. Two flags on the record carry this: isloaded is true for an unused ad, while hasLoaded
 * stays true after the first success.
 */
namespace tolvex.sdk;

/// <summary>
/// A native panel over the banner's place, which the player closes. The normal banner gives way to it and comes back
/// after the last one. It answers no callback: the facade hears of it through <see cref="AdsHelper.onBnClCb"/>.
/// </summary>
internal sealed partial class NativeCollapsibleBanner(AdsAdmobMy adapter, CollapsibleBanner collapsible)
    : BannerLadder<AdPlacementNative>(adapter.dicPLNativeCl, Events, AdMobNetwork.Report(AdFormat.NativeCollapsible))
{
    /// <summary>
    /// Commands from the game and events from the plugin go to separate logs, which differ in their
    /// prefix.
    /// </summary>
    private readonly LadderLog commandLog = new("ads bnclnt", $"{AdMobNetwork.LogTag} ntcl");
    private readonly LadderLog eventLog = new("ads bn", $"{AdMobNetwork.LogTag} ntcl");

    private static AdsAdmobMyBridge Bridge => AdsAdmobMyBridge.Instance;
    private static AdEvents<AdPayment> Events => AdsAdmobMyBridge.CollapsibleNative;

    private AdsHelper Helper => adapter.advhelper;

    /// <summary>
    /// A busy record is only logged: either its load is still running or its ad has not been shown,
    /// so another request would be wasted.
    /// </summary>
    public void Load(string placement)
    {
        if (adapter.getPlNtCl(placement) is not { } record)
        {
            commandLog.Write(placement, "loadNativeCl not pl");
        }
        else if (record.IsBusy)
        {
            commandLog.Write(placement, record, $"loadNativeCl loading={record.isLoading}, loaded={record.isloaded}");
        }
        else
        {
            commandLog.Write(placement, record, "loadNativeCl");
            Begin(record, placement);
        }
    }

    /// <summary>Without a fresh ad, the plugin shows the placement's previous one again. No load is started.</summary>
    public bool Show(string placement, int pos, int width, float dxCenter, bool isHideBtClose, AdCallBack? cb)
    {
        if (adapter.getPlNtCl(placement) is not { } record)
        {
            commandLog.Write(placement, "showNtCl not pl");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return false;
        }

        // Set before the check for an ad, so the record is marked as wanted even when the method
        // returns false.
        record.isShow = true;
        record.setSetPlacementShow(placement);
        // For example, after one load and one show, isloaded is false but hasLoaded is true, so a
        // second Show passes this check and reaches the plugin.
        if (!record.hasLoaded)
        {
            commandLog.Write(record.placement, "showNtCl not loaded");
            return false;
        }

        string state = record.isloaded ? "loaded and show" : "has loaded, load new and show pre";
        commandLog.Write(record.placement, $"showNtCl {state}");
        // Marks the ad as used before the plugin is called, which lets a following Load fetch a
        // new one. The log text above must be built first, because it reads this flag.
        record.isloaded = false;
        // The setting is a number: 0 or less gives false, 1 or more gives true. The plugin's
        // answer is returned as it is.
        return Bridge.showNativeCl(
            record.placement, pos, width, dxCenter, isHideBtClose, isLouWhenick: Helper.isNtclCloseWhenClick > 0);
    }

    public void Hide()
    {
        commandLog.Write("hideNtCl");
        // The plugin's hide call names no placement, so the mark is cleared on all records and not
        // on one.
        foreach (var record in Records)
            record.isShow = false;
        Bridge.hideNativeCl();
    }

    protected override void Send(AdPlacementNative record, AdECPMItem rung)
    {
        commandLog.OfLoad(record, $"tryLoadNtCl = {rung.adsId}, idxCurrEcpm={record.adECPM.idxCurrEcpm}");
        Bridge.loadNativeCl(record.placement, rung.adsId, (int)Helper.bnOrien);
    }

    protected override void Filled(AdPlacementNative record, AdECPMItem? rung)
    {
        // Nothing in this class sets this back to false, so one success is enough for later shows
        // of the placement.
        record.hasLoaded = true;
        IsNew = false;
    }

    protected override void LogLoaded(AdPlacementNative? record, AdNotice ad) =>
        eventLog.OfLoad(record, ad.placement, "OnNativeClLoadedEvent");

    protected override void LogLoadFailed(AdPlacementNative? record, AdFailure failure)
    {
        // A missing record fails the pattern too and gives "not loading".
        string state = record is { isLoading: true } ? "loading" : "not loading";
        eventLog.OfLoad(
            record, failure.placement, $"onload {state} fail={failure.err}", $"onload not pl fail={failure.err}");
    }
}
