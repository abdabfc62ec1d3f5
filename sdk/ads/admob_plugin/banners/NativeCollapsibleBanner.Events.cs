/*
 * Reacts to the plugin's events for the native panel and settles when the normal banner gives way
 * and returns. Listen attaches the handlers. A display counts the panel and hides a visible
 * banner; a dismissal counts it off, and the last one brings the banner back. The count and the
 * return status live on the facade, while each record's flagCountShow says whether its panel is
 * currently counted. Display, dismissal and show failure are passed on to the facade even when the
 * placement has no record.
 */
namespace tolvex.sdk;

internal sealed partial class NativeCollapsibleBanner
{
    /// <summary>
    /// The value of statusShowBannerAfterCloseNtCl that marks a normal banner hidden by a panel and
    /// due to return.
    /// </summary>
    private const int BannerComesBack = 1;

    public override void Listen(Subscriptions subscriptions)
    {
        base.Listen(subscriptions);
        subscriptions.Add(Events.Showed, OnNativeClDisplayedEvent);
        subscriptions.Add(Events.FailedToShow, OnNativeClFailedToShow);
        subscriptions.Add(Events.Impresstion, OnNativeClImpresstionEvent);
        subscriptions.Add(Events.Click, OnNativeClClickEvent);
        subscriptions.Add(Events.Paid, OnNativeClAdPaidEvent);
        subscriptions.Add(Events.Dismissed, OnNativeClDismissedEvent);
    }

    private void OnNativeClDisplayedEvent(AdNotice ad)
    {
        var record = Named(ad.placement);
        eventLog.OfShow(record, ad.placement, $"onshow flag={Helper.ntclCountShowing}", "onshow not pl");
        if (record is not null)
            TakeTheBannersPlace(record);
        Helper.onBnClCb(ad.placement, AD_State.AD_SHOW);
    }

    private void OnNativeClDismissedEvent(AdNotice ad)
    {
        var record = Named(ad.placement);
        eventLog.OfShow(
            record, ad.placement, $"onclose flag={Helper.statusShowBannerAfterCloseNtCl}", "onclose not pl");
        if (record is not null)
            LeaveTheBannersPlace(record);
        Helper.onBnClCb(ad.placement, AD_State.AD_CLOSE);
    }

    private void TakeTheBannersPlace(AdPlacementNative record)
    {
        // True means this panel is not counted yet. A repeated display event finds it false and
        // does not count the panel twice.
        if (record.flagCountShow)
            Helper.ntclCountShowing++;
        record.flagCountShow = false;
        // Leaves the status untouched, so a second panel opening over an already hidden banner
        // does not cancel that banner's return.
        if (!Helper.isShowBanner)
            return;

        Helper.statusShowBannerAfterCloseNtCl = BannerComesBack;
        Helper.hideBanner(0, isOnlyBn: true);
    }

    private void LeaveTheBannersPlace(AdPlacementNative record)
    {
        // Only a panel that was counted on screen is counted off it, so the count never goes below 0.
        if (!record.flagCountShow)
            Helper.ntclCountShowing--;
        record.flagCountShow = true;
        // With two panels open the count is 2. Closing the first leaves 1 and returns here;
        // closing the second leaves 0 and goes on, provided a banner was hidden.
        if (Helper.ntclCountShowing > 0 || Helper.statusShowBannerAfterCloseNtCl != BannerComesBack)
            return;

        // The status is cleared before the banner is requested, so one hidden banner is brought
        // back once.
        Helper.ntclCountShowing = Helper.statusShowBannerAfterCloseNtCl = 0;
        Helper.prebannerwhenCloseNtCl();
        collapsible.AskForNormalBanner(Helper.memPlacementBn, Helper.bnPos);
    }

    private void OnNativeClFailedToShow(AdFailure failure)
    {
        var record = Named(failure.placement);
        eventLog.OfShow(record, failure.placement, $"onshowfail={failure.err}", $"not pl onshowfail={failure.err}");
        // Both flags are cleared so that neither the failed ad nor a load in progress makes the
        // next Load treat the record as busy.
        if (record is not null)
            record.isLoading = record.isloaded = false;
        Helper.onBnClCb(failure.placement, AD_State.AD_SHOW_FAIL);
    }

    private void OnNativeClImpresstionEvent(AdNotice ad)
    {
        var record = Named(ad.placement);
        eventLog.OfShow(record, ad.placement, "OnNativeClImpresstionEvent");
        // An ad that has made its impression is spent. For an unknown placement the assignment is
        // skipped.
        record?.isloaded = false;
    }

    private void OnNativeClClickEvent(AdNotice ad)
    {
        eventLog.Write(ad.placement, "OnNativeClClickEvent");
        SDKManager.Instance.onClickAd();
        Report.Clicked(ReportedName(ad.placement), ad);
    }

    private void OnNativeClAdPaidEvent(AdPayment payment)
    {
        eventLog.Write(payment.placement, $"OnNativeClAdPaidEvent va={payment.valueMicros}");
        new RevenueReport(Report, "show_ads_nt", "show_ads_nt_cl").Paid(ReportedName(payment.placement), payment);
    }
}
