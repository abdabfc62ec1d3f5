namespace tolvex.sdk;

// The names under which formats and networks appear in reports.
public sealed partial class FIRhelper
{
    // In the order in which they are tried.
    private static readonly string[] FbNetworks =
    [
        "pangle", "applovin", "chartboost", "facebook", "fyber", "mytarget", "unity", "vungle", "ironsource",
        "mintegral",
    ];

    private static readonly string[] AdmobNetworks = [.. FbNetworks, "gam", "admob"];
    private static readonly string[] MediatedNetworks = [.. AdmobNetworks, "bigo"];

    /// <param name="typeAds">The code that the ad plugins put first in every callback.</param>
    public static string getAdformatAdmob(int typeAds) => typeAds switch
    {
        0 => "banner",
        1 => "banner_collapse",
        2 => "banner_rect",
        3 or 9 => "native_full",
        4 => "interstitial",
        5 => "rewarded",
        6 => "native_collapse",
        7 => "openad",
        8 => "native_rect",
        10 => "native_banner",
        11 => "rewarded_interstitial",
        12 => "native_custome",
        _ => $"unknow_{typeAds}",
    };

    public static string getAdsourceFb(string? source) => LabelOf(source, FbNetworks, MarksOf);

    public static string getAdsourceAdmob(string? source) => LabelOf(source, AdmobNetworks, MarksOf);

    public static string getAdsourceIron(string? source) => LabelOf(source, MediatedNetworks, MarksOf);

    public static string getAdsourceMax(string? source) => LabelOf(source, MediatedNetworks, MaxMarksOf);

    private static string[] MarksOf(string label) => label switch
    {
        "gam" => ["google ad manager"],
        "bigo" => [label, "bıgo"],
        _ => [label],
    };

    private static string[] MaxMarksOf(string label) => label switch
    {
        "fyber" => [label, "dt exchange"],
        "mytarget" => [label, "vk ad network"],
        "vungle" => [label, "liftoff"],
        _ => MarksOf(label),
    };

    /// <summary>The first label with a mark that the name contains, or else the name, in lower case.</summary>
    private static string LabelOf(string? source, string[] labels, Func<string, string[]> marksOf) =>
        source?.ToLowerInvariant() is { } name
            ? Array.Find(labels, label => marksOf(label).Any(name.Contains)) ?? name
            : "adsource_null";
}
