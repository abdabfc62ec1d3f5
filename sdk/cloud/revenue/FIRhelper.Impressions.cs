/*
 * Reports each paid impression to analytics and adds its revenue to totals kept in the
 * preferences. The three wait routines pass through IfReadyAfter, then update the gathered totals
 * and call logEventAdsPaid. When the gathered sum reaches ValueDailyAdRevenew, the daily events
 * are sent and the three network totals start again from zero. The lifetime total is not reset
 * here, and an event is sent for each top threshold it crosses.
 */
namespace tolvex.sdk;

// The analytics events of a paid impression, and the running totals behind the daily and lifetime events.
public sealed partial class FIRhelper
{
    // What has been gathered since the last daily event: AdMob's in the plugin's units, the others in dollars.
    private const string AdmobTotalKey = "mem_paid_admob_ltv";
    private const string MaxTotalKey = "mem_paid_max_ltv";
    private const string IronTotalKey = "mem_paid_iron_ltv";
    private const string LifetimeTotalKey = "mem_tcpa_ltv_top";

    /// <summary>
    /// Paired by position with AdTopThreshold: the first threshold belongs to 50, the last to 10.
    /// Zip drops whatever has no partner.
    /// </summary>
    private static readonly int[] TopPercents = [50, 40, 30, 20, 10];

    /// <summary>A client that is still starting gets some seconds to do so.</summary>
    private static float ImpressionDelay => IsReady ? 0.005f : 3;

    private static IEnumerable<Wait> waitLogPaidAdmob(
        string adformat, string adSource, string adunitId, double doubeValue, long microsValue, float delay) =>
        IfReadyAfter(delay, () =>
        {
            // Read inside the action, after the delay, so that impressions reported in the
            // meantime are counted. The new amount is already included, and with a divisor of
            // 1000000, 1500000 stored plus 500000 new makes 2 dollars.
            double micros = (double)Prefs.GetFloat(AdmobTotalKey) + microsValue;
            double gathered = Gathered(micros);
            KeepOrResetTotals(gathered, AdmobTotalKey, int.CreateSaturating(micros));
            logEventAdsPaid(
                ImpressionParameters("admob", adformat, adSource, adunitId, doubeValue),
                gathered,
                (float)microsValue / AdmobRevenewDivide);
        });

    private static IEnumerable<Wait> waitLogPaidMax(
        string adformat, string adSource, string adunitId, double newrevenue, float delay) =>
        IfReadyAfter(delay, () => CountDollars(
            MaxTotalKey, newrevenue, ImpressionParameters("AppLovin", adformat, adSource, adunitId, newrevenue)));

    private static IEnumerable<Wait> waitLogPaidIron(
        string adformat, string adSource, string adunitId, double newrevenue, float delay) =>
        IfReadyAfter(delay, () => CountDollars(
            IronTotalKey, newrevenue, ImpressionParameters("ironSource", adformat, adSource, adunitId, newrevenue)));

    /// <summary>
    /// If the client is still not ready after the delay, the report is dropped and the totals stay
    /// unchanged.
    /// </summary>
    private static IEnumerable<Wait> IfReadyAfter(float delay, Action report)
    {
        yield return Wait.Seconds(delay);
        if (IsReady)
            report();
    }

    private static void CountDollars(string totalKey, double amount, Dictionary<string, object> parameters)
    {
        // The network's stored total does not yet hold this amount, so it is added here once.
        // Writing the total before this line would count it twice.
        double gathered = amount + Gathered(Prefs.GetFloat(AdmobTotalKey));
        KeepOrResetTotals(gathered, totalKey, (float)(Prefs.GetFloat(totalKey) + amount));
        logEventAdsPaid(parameters, gathered, (float)amount);
    }

    private static double Gathered(double admobMicros) =>
        (double)Prefs.GetFloat(MaxTotalKey) + Prefs.GetFloat(IronTotalKey) + admobMicros / AdmobRevenewDivide;

    private static void KeepOrResetTotals(double gathered, string totalKey, float total)
    {
        // With a threshold of 2, a sum of 1.5 is stored, while 2.1 clears all three totals and the
        // excess is not carried over. logEventAdsPaid tests the same sum with >=, so the two
        // conditions must stay exact opposites.
        if (gathered < ValueDailyAdRevenew)
        {
            Prefs.SetFloat(totalKey, total);
            return;
        }

        Prefs.SetFloat(AdmobTotalKey, 0);
        Prefs.SetFloat(MaxTotalKey, 0);
        Prefs.SetFloat(IronTotalKey, 0);
    }

    private static void logEventAdsPaid(Dictionary<string, object> paramspaid, double ltv, float newVa)
    {
        Analytics.LogEvent("ad_impression", paramspaid);
        if (ltv >= ValueDailyAdRevenew)
            logEventTroasAdrevenue(ltv);

        // The old total is read before the write because logCustomTcpa needs both ends of the
        // step.
        float before = Prefs.GetFloat(LifetimeTotalKey);
        Prefs.SetFloat(LifetimeTotalKey, before + newVa);
        logCustomTcpa(before, before + newVa);
    }

    private static void logEventTroasAdrevenue(double ltv)
    {
        Analytics.LogEvent("Daily_Ads_Revenue", ValueParameters(ltv));
        // The tier index counts from 0 and the event names from 1.
        Analytics.LogEvent($"Daily_Ads_Revenue_{IdxTier + 1}", ValueParameters(ltv));
    }

    private static void logCustomTcpa(float preva, float currVa)
    {
        foreach (var (threshold, percent) in AdTopThreshold.Zip(TopPercents))
        {
            // Passes thresholds above the old total and up to the new one. Going from 4 to 11
            // reports both 5 and 10; a total that stood at exactly 5 does not report 5 again.
            if (threshold <= preva || currVa < threshold)
                continue;

            // The spelling is part of the event name sent to both services, so correcting it would
            // start a different event.
            string name = $"AdLTV_OnDay_Top{percent}Peercent";
            Analytics.LogEvent(name, ValueParameters(threshold));
            AppsFlyerHelperScript.logEvent(name);
        }
    }

    private static Dictionary<string, object> ImpressionParameters(
        string platform, string format, string source, string unit, double amount) => new(ValueParameters(amount))
        {
            ["ad_platform"] = platform,
            ["ad_format"] = format,
            ["ad_source"] = source,
            ["ad_unit_name"] = unit,
        };

    private static Dictionary<string, object> ValueParameters(object amount) =>
        new() { ["value"] = amount, ["currency"] = Dollars };
}
