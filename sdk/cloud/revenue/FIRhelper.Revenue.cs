/*
 * Scales the revenue of a paid impression by the percentage in perPostAdVa and passes it on twice.
 * Each of the three entry points logs its input, works out the amount, hands it to AttributeAdmob
 * or AttributeMediated, and then starts a delayed analytics task on Instance. AdMob's amounts
 * arrive as whole numbers that AdmobRevenewDivide turns into currency units, while the other two
 * already come in dollars. The percentage, the divisor and both attribution switches are static
 * settings read at each call, so a change affects only later impressions.
 */
namespace tolvex.sdk;

// What adapters call for a paid impression: attribution hears of it at once, analytics a moment later.
public sealed partial class FIRhelper
{
    private const string Dollars = "USD";

    /// <param name="vaMicros">The amount to report, in the plugin's units.</param>
    /// <param name="originVaM">The amount before the caller scaled it; only logged.</param>
    public static void logEventAdsPaidAdmob(
        string placement, string adformat, string adSource, string adunitId, long vaMicros, long originVaM,
        string currencyCode)
    {
        Log.Info($"qorlu: fir logEventAdsPaidAdmob {Describe(placement, adformat, adSource, adunitId)} " +
                 $"perpost={perPostAdVa} vaMicros={vaMicros} originMicros={originVaM}, currencyCode={currencyCode}");
        // Multiplying before dividing keeps the last digits: 1,234,567 at 50 percent gives
        // 61,728,350 and then 617,283, with the half cut off. Dividing first would give 617,250.
        // The product has to fit in a long.
        long micros = vaMicros * perPostAdVa / 100;
        // Without the cast this would be a division of whole numbers, and any amount below one
        // currency unit would become 0. The divisor's setter keeps it above zero.
        double amount = (double)micros / AdmobRevenewDivide;
        AttributeAdmob(
            new AdRevenue(adSource, MediationNetwork.GoogleAdMob, currencyCode, amount),
            AttributionParameters(placement, adformat, adunitId));
        // With no instance the delayed report is dropped, though attribution has already been
        // told. The task gets both the converted amount and the scaled whole number.
        Instance?.StartTask(waitLogPaidAdmob(adformat, adSource, adunitId, amount, micros, ImpressionDelay));
    }

    /// <param name="rrevenue">In dollars.</param>
    public static void logEventAdsPaidMax(
        string placement, string adformat, string adSource, string adunitId, double rrevenue, string adUnitIdentifier,
        string countrycode)
    {
        string format = adformat.ToLowerInvariant();
        // The revenue is a double, so the division keeps its fraction: 50 percent of 0.03 gives
        // 0.015.
        double amount = perPostAdVa * rrevenue / 100;
        Log.Info($"qorlu: fir logEventAdsPaidMax {Describe(placement, format, adSource, adunitId)} " +
                 $"postValue={amount} adva={rrevenue} adUnitIdentifier={adUnitIdentifier} countrycode={countrycode}");
        // Logs an extra event named after the network itself, with spaces turned into underscores,
        // so "dt exchange" becomes "dt_exchange".
        Analytics.LogEvent(adSource.Replace(' ', '_'));
        AttributeMediated(
            new AdRevenue(adSource, MediationNetwork.ApplovinMax, Dollars, amount),
            new(AttributionParameters(placement, format, adunitId)) { ["country"] = countrycode });
        Instance?.StartTask(waitLogPaidMax(format, adSource, adunitId, amount, ImpressionDelay));
    }

    /// <param name="rrevenue">In dollars.</param>
    public static void logEventAdsPaidIron(
        string placement, string adformat, string adSource, string adunitId, double rrevenue, string countrycode)
    {
        double amount = perPostAdVa * rrevenue / 100;
        Log.Info($"qorlu: fir logEventAdsPaidIron {Describe(placement, adformat, adSource, adunitId)} " +
                 $"postValue={amount} adva={rrevenue}, countrycode={countrycode}");
        AttributeMediated(
            new AdRevenue(adSource, MediationNetwork.IronSource, Dollars, amount),
            new(AttributionParameters(placement, adformat, adunitId)) { ["country"] = countrycode });
        Instance?.StartTask(waitLogPaidIron(adformat, adSource, adunitId, amount, ImpressionDelay));
    }

    private static void AttributeAdmob(AdRevenue revenue, Dictionary<string, string> parameters)
    {
        // A failure in attribution is caught here so that the caller still goes on to start its
        // delayed analytics task.
        try
        {
            if (isLogAdmobRevenueAppsFlyer == 1)
                CloudServices.Attribution.LogAdRevenue(revenue, parameters);
            else
                Log.Info("qorlu: fir logEventAdsPaidAdmob not post to AF");
        }
        catch (Exception failure)
        {
            Log.Error($"qorlu: fir logEventAdsPaidAdmob post to AF Exception={failure.Message}");
        }
    }

    private static void AttributeMediated(AdRevenue revenue, Dictionary<string, string> parameters)
    {
        CloudServices.Attribution.LogAdRevenue(revenue, parameters);
        // The match is case-sensitive, so only names in lower case count as Google's.
        bool isGoogle = revenue.Network.Contains("google") || revenue.Network.Contains("admob");
        // The second report carries the same amount and parameters and differs only in its
        // mediation. The copy made by "with" leaves the first report as it was.
        if (isGoogle && isLogAdmobRevenueAppsFlyerinMe == 1)
            CloudServices.Attribution.LogAdRevenue(
                revenue with { Mediation = MediationNetwork.GoogleAdMob }, parameters);
    }

    private static Dictionary<string, string> AttributionParameters(string placement, string format, string unit) =>
        new() { ["placement"] = placement, ["ad_type"] = format, ["ad_unit"] = unit };

    private static string Describe(string placement, string format, string source, string unit) =>
        $"placement={placement} adformat={format} adsource={source} adunitId={unit}";
}
