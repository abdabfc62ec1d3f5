namespace tolvex.sdk;

/// <summary>Reports the paid impressions of one kind of ad.</summary>
/// <param name="countingEvents">The analytics events that count each impression, in order.</param>
public sealed class RevenueReport(AdReport report, params string[] countingEvents)
{
    public const string AnyImpression = "show_ads_total_imp";
    public const string FullImpression = "show_ads_full_imp";

    /// <summary>A billion, not a million: the event log takes AdMob's revenue on this scale.</summary>
    private const float PluginUnitsPerCurrencyUnit = 1_000_000_000;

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

    private void Count()
    {
        if (IsSecondAd?.Invoke() == true)
            return;

        foreach (string name in countingEvents)
            FIRhelper.logEvent(name);
    }

    private void Earned(string placement, string id, string source, float value, long micros) =>
        AdsHelper.onAdImpresstion(placement, id, report.Format, report.Mediation, source, value, micros);
}
