/*
 * Serves MAX's interstitials by filling in the hooks of MaxFullScreen with the adapter's
 * full-screen ids, records and network name. It keeps no ad state of its own: what it learns goes
 * into the adapter, such as the network and the subtype derived from it. A failed or closed show
 * is passed to the caller as a single state.
 */
namespace tolvex.sdk;

internal sealed class MaxInterstitial(AdsMax adapter)
    : MaxFullScreen(adapter, adapter.dicPLFull, AdsBase.PLFullDefault, AdFormat.Interstitial, MaxLogWords.Interstitial)
{
    protected override string Ids => Adapter.fullId;

    protected override IMaxFullScreenAds Ads => Client.Interstitials;

    protected override string NetworkName
    {
        get => Adapter.fullAdNetwork;
        set => Adapter.fullAdNetwork = value;
    }

    /// <summary>
    /// The report is built at the first read and then kept. IsSecondAd is a delegate, so isFull2 is
    /// looked up when the report asks, not fixed when the report is built.
    /// </summary>
    protected override RevenueReport Revenue => field ??=
        new(Report, RevenueReport.AnyImpression, RevenueReport.FullImpression, "show_ads_full_imp_6")
        {
            IsSecondAd = () => Adapter.isFull2,
        };

    protected override void FilledBy(string? network)
    {
        // The subtype comes from the same network name that the base has just been given, so the
        // two describe the same ad.
        base.FilledBy(network);
        Adapter.adsFullSubType = Adapter.getAdsType(network);
    }

    protected override void PostFailure(AdPlacementFull record, AdCallBack cb)
    {
        SdkUtil.logd($"ads max{Adapter.adsType} full InterstitialAdShowFailedEvent 1");
        Post(cb, AD_State.AD_SHOW_FAIL);
    }

    protected override void PostClose(AdPlacementFull record, AdCallBack cb)
    {
        Log.Write(record.showPl, "HandleInterstitialClosed 1");
        Post(cb, AD_State.AD_CLOSE);
    }

    protected override void PreloadNext(string name) => Adapter.onFullClose(name);

    protected override void LogOutOfTries(AdPlacementFull record) =>
        SdkUtil.logd($"ads max{Adapter.adsType} full tryLoadFull over try");

    protected override void LogShow(string placement, float timeDelay, AdECPMItem? unit) => Log.Write(
        placement,
        Record is null ? "showFull not pl"
        : unit is null ? "showFull not loaded"
        : $"showFull isspalsh net={NetworkName} id={unit.adsId}");

    protected override void LogDisplayed(AdPlacementFull record, string id) => LogEvent(record, "Displayed", id);

    protected override void LogHidden(AdPlacementFull record, string id) =>
        Log.Write(record.showPl, $"OnInterstitialDismissedEvent1 adUnitId={id}");
}
