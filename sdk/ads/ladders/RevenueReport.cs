namespace tolvex.sdk;

/// <summary>Reports the paid impressions of one kind of ad.</summary>
/// <param name="countingEvents">The analytics events that count each impression, in order.</param>
public sealed class RevenueReport(AdReport report, params string[] countingEvents)
{
    public const string AnyImpression = "show_ads_total_imp";
    public const string FullImpression = "show_ads_full_imp";

    /// <summary>A billion, although the plugin pays in millionths: the event log is kept on this scale.</summary>
    private const float PluginUnitsPerCurrencyUnit = 1_000_000_000;

    private const long NoMicros = -1;

    /// <summary>The second ad of a pair earns revenue, but is not counted.</summary>
    public Func<bool>? IsSecondAd { get; init; }

    /// <summary>Is told the micros of each payment before anything is reported.</summary>
    public Action<long>? Received { get; init; }

    /// <summary>From the reported placement and the micros received, the micros to report; all, if unset.</summary>
    public Func<string, long, long>? Share { get; init; }

    /// <summary>A payment from the AdMob plugin.</summary>
    public void Paid(string placement, AdPayment payment)
    {
        Received?.Invoke(payment.valueMicros);
        Count();
        string source = report.Label(payment.adNet);
        long micros = Share?.Invoke(placement, payment.valueMicros) ?? payment.valueMicros;
        FIRhelper.logEventAdsPaidAdmob(
            placement, report.Format, source, payment.adsId, micros, payment.valueMicros, payment.currencyCode);
        Earned(placement, payment.adsId, source, micros / PluginUnitsPerCurrencyUnit, payment.valueMicros);
    }

    /// <summary>A payment from the MAX plugin.</summary>
    public void Paid(string placement, MaxPayment payment)
    {
        var ad = new MaxAd(payment.adsId, payment.netName, payment.value);
        Count();
        Attribute(placement, ad, identifier: "", country: "");
        Earned(placement, ad);
    }

    /// <summary>A payment from the MAX client library for an interstitial or a rewarded ad.</summary>
    public void FullScreenPaid(string placement, MaxAd ad, string country)
    {
        Count();
        Earned(placement, ad);
        Attribute(placement, ad, ad.AdUnitId, country);
    }

    /// <summary>A payment from the MAX client library for a banner.</summary>
    public void BannerPaid(string placement, MaxAd ad, string country)
    {
        Attribute(placement, ad, ad.AdUnitId, country);
        Earned(placement, ad);
        Count();
    }

    /// <summary>An impression of a network that tells no revenue. The estimate is kept from attribution.</summary>
    public void Estimated(string placement, AdNotice ad, float value)
    {
        Count();
        Earned(placement, ad.adsId, report.Label(ad.adnet), value, NoMicros);
    }

    private static string SourceOf(MaxAd ad) => FIRhelper.getAdsourceMax(ad.NetworkName);

    private void Count()
    {
        if (IsSecondAd?.Invoke() == true)
            return;

        foreach (string name in countingEvents)
            FIRhelper.logEvent(name);
    }

    private void Attribute(string placement, MaxAd ad, string identifier, string country) =>
        FIRhelper.logEventAdsPaidMax(
            placement, report.Format, SourceOf(ad), ad.AdUnitId, ad.Revenue, identifier, country);

    private void Earned(string placement, MaxAd ad) =>
        Earned(placement, ad.AdUnitId, SourceOf(ad), (float)ad.Revenue, NoMicros);

    private void Earned(string placement, string id, string source, float value, long micros) =>
        AdsHelper.onAdImpresstion(placement, id, report.Format, report.Mediation, source, value, micros);
}
