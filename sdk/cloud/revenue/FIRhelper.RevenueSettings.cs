namespace tolvex.sdk;

public sealed partial class FIRhelper
{
    private const string AdmobToAttributionKey = "is_log_admob_va2af";
    private const string MediatedAdmobToAttributionKey = "is_log_admob_va2af_me";
    private const string AdmobDivisorKey = "ad_va_divide";
    private const string ReportedPercentKey = "mem_va_of_ad_postfir";
    private const string SplashFactorKey = "cf_post_ad_ntsplash";
    private const string SecondAdFactorKey = "cf_post_ad_ntfull2";
    private const string DailyThresholdKey = "cf_threshold_troas";
    private const string TierThresholdsKey = "cf_threshold_troasgr";
    private const string TopThresholdsKey = "cf_threshold_top";

    // Not a million: the plugin's amounts are a thousand times finer than the micros that they are called.
    private const int DefaultAdmobDivisor = 1_000_000_000;

    // Thresholds are configured in ten-thousandths of the currency.
    private const float ThresholdScale = 10_000;
    private const int DefaultDailyThreshold = 40;

    /// <summary>
    /// Turns the AdMob plugin's amounts into currency units. Anything below 1 stands for the default, since it would
    /// spoil the stored lifetime revenue for good.
    /// </summary>
    public static long AdmobRevenewDivide
    {
        get;
        private set => field = value > 0 ? value : DefaultAdmobDivisor;
    } = DefaultAdmobDivisor;

    /// <summary>1 sends AdMob's revenue to the attribution service.</summary>
    public static int isLogAdmobRevenueAppsFlyer { get; private set; } = 1;

    /// <summary>1 reports what Google's networks pay through another mediation a second time, as AdMob's.</summary>
    public static int isLogAdmobRevenueAppsFlyerinMe { get; private set; }

    /// <summary>The percentage of every amount that is reported.</summary>
    public static int perPostAdVa { get; private set; } = 100;

    /// <summary>The share of what a native full-screen ad pays at the splash that is reported.</summary>
    public static float perPostAdsNtSplash { get; private set => field = AsShare(value); } = 0.05f;

    /// <summary>The share of what a native full-screen ad pays as a second ad that is reported.</summary>
    public static float perPostAdsNtFull2 { get; private set => field = AsShare(value); } = 0.5f;

    /// <summary>The gathered revenue at which the daily events are logged.</summary>
    public static float ValueDailyAdRevenew { get; private set; } = 0.04f;

    /// <summary>The daily threshold of each country tier.</summary>
    public static float[] TroasTier { get; } = [0.1f, 0.04f, 0.01f];

    /// <summary>The lifetime revenues that make a player one of the top 50, 40, 30, 20 and 10 percent.</summary>
    public static float[] AdTopThreshold { get; } = [0.047f, 0.066f, 0.097f, 0.135f, 0.234f];

    // An earlier run may have stored a share of more than the whole.
    private static float AsShare(float value) => Math.Clamp(value, 0, 1);

    public static void parThresholdTroas(string data) => ParseThresholds(data, TroasTier, "parThresholdGroup");

    public static void parThresholdTop(string data) => ParseThresholds(data, AdTopThreshold, "parThresholdTop");

    private static void RestoreRevenueSettings()
    {
        isLogAdmobRevenueAppsFlyer = Prefs.GetInt(AdmobToAttributionKey, 1);
        isLogAdmobRevenueAppsFlyerinMe = Prefs.GetInt(MediatedAdmobToAttributionKey);
        perPostAdsNtSplash = Prefs.GetFloat(SplashFactorKey, AppConfig.PerPostNtSplash);
        perPostAdsNtFull2 = Prefs.GetFloat(SecondAdFactorKey, AppConfig.PerPostNt2);
        AdmobRevenewDivide = Prefs.GetInt(AdmobDivisorKey, DefaultAdmobDivisor);
        ValueDailyAdRevenew = Prefs.GetInt(DailyThresholdKey, DefaultDailyThreshold) / ThresholdScale;
        parThresholdTroas(Prefs.GetString(TierThresholdsKey, "1000,40,10"));
        parThresholdTop(Prefs.GetString(TopThresholdsKey, "470,660,920,1350,2340"));
    }

    /// <summary>Too short a list changes nothing; a bad piece keeps the thresholds from there on.</summary>
    private static void ParseThresholds(string data, float[] thresholds, string label)
    {
        string[] pieces = data.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length < thresholds.Length)
            return;

        for (int i = 0; i < thresholds.Length; i++)
        {
            if (!int.TryParse(pieces[i], out int value))
                return;
            thresholds[i] = value / ThresholdScale;
        }

        Log.Info($"qorlu: fir {label} data={data}");
    }
}
