/*
 * Handles the MAX client's banner events after Listen has subscribed to them. The load, failure
 * and click handlers use RecordFor to drop ad units that aren't this adapter's, while revenue
 * needs only Owns. A loaded banner is reported and answered, then shown or hidden according to
 * record.isShow.
 */
namespace tolvex.sdk;

internal sealed partial class MaxBanner
{
    private RevenueReport Revenue => field ??= new(Report, "show_ads_bn", "show_ads_bn_nm_6");

    /// <summary>
    /// Nothing here unsubscribes, so a second call would make each event run its handler twice.
    /// </summary>
    public override void Listen()
    {
        Banners.Loaded += OnBannerAdLoadedEvent;
        Banners.LoadFailed += OnBannerAdLoadFailedEvent;
        Banners.Clicked += OnBannerAdClickEvent;
        Banners.RevenuePaid += OnBannerAdRevenuePaidEvent;
    }

    private void OnBannerAdLoadedEvent(MaxAd ad)
    {
        string id = ad.AdUnitId;
        if (RecordFor(id, "OnBannerAdLoadedEvent not pl") is not { } record)
            return;

        Log.Write(record.loadPl, $"OnBannerAdLoadedEvent adUnitId={id}");
        // Once true, it stays true through later loads until Request resets it; a late load of a
        // previous ad unit doesn't set it.
        hasFilled |= id == createdId;
        Report.Loaded(record.loadPl, Notice(ad));
        Adapter.advhelper.onGetBanner(Adapter.adsType, Banners.GetLayout(id));
        record.AnswerLoad(AD_State.AD_LOAD_OK);
        Adapter.advhelper.onBannerLoadOk(Adapter.adsType);
        if (record.isShow)
        {
            ShowLoaded(record, id);
            return;
        }

        Log.Write(record.loadPl, "OnBannerAdLoadedEvent hide");
        record.isRealShow = false;
        Banners.Hide(createdId ?? id);
    }

    private void ShowLoaded(AdPlacementBanner record, string id)
    {
        Log.Write(record.loadPl, "OnBannerAdLoadedEvent show");
        SendFixedWidth(id);
        // A banner already on screen only needs its position updated.
        if (record.isRealShow)
            Banners.Move(id, bnCurrPos);
        else
            Banners.Show(id);
        record.isRealShow = true;
        // Without the current turn, this banner must not send the other networks' banners away.
        if (Adapter.advhelper.bnCurrShow != Adapter.adsType)
            return;

        Log.Write(record.loadPl, "OnBannerAdLoadedEvent hide other");
        Adapter.advhelper.hideOtherBanner(Adapter.adsType);
    }

    private void OnBannerAdLoadFailedEvent(MaxError error)
    {
        if (RecordFor(error.AdUnitId, "OnBannerAdLoadFailedEvent not pl") is not { } record)
            return;

        Log.Write(record.loadPl, $"OnBannerAdLoadFailedEvent adUnitId={error.AdUnitId}");
        Report.LoadFailed(record.loadPl, Failure(error));
    }

    private void OnBannerAdClickEvent(MaxAd ad)
    {
        if (RecordFor(ad.AdUnitId, "OnBannerAdClickEvent not pl") is not { } record)
            return;

        Log.Write(record.showPl, $"OnBannerAdClickEvent adUnitId= {ad.AdUnitId}");
        SDKManager.Instance.onClickAd();
        Report.Clicked(AdReport.CurrentPlacement, Notice(ad));
    }

    private void OnBannerAdRevenuePaidEvent(MaxAd ad)
    {
        // No record is required, because the placement comes from AdReport.
        if (!Owns(ad.AdUnitId))
            return;

        Revenue.BannerPaid(AdReport.CurrentPlacement, ad, Client.Configuration.CountryCode);
    }
}
