namespace tolvex.sdk;

/// <summary>What the two adapters of the AdMob plugin have in common.</summary>
internal static class AdMobNetwork
{
    public const string Mediation = "admob";
    public const string LogTag = "admobmy";

    public static AdReport Report(string format) => new(Mediation, format, FIRhelper.getAdsourceAdmob);

    public static bool IsAdUnitId(string id) => id.Contains("ca-app-pub");
}
