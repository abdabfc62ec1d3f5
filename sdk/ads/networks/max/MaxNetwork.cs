/*
 * Builds the analytics report for a MAX ad format and turns the name of the network that served an
 * ad into a numeric code.
 */
namespace tolvex.sdk;

/// <summary>How MAX, and the networks that it mediates, are known to analytics.</summary>
internal static class MaxNetwork
{
    private const string Mediation = "applovin";

    private static readonly (string Name, int Code)[] Codes =
    [
        ("Google AdMob", StepId.AdMob),
        ("Facebook", StepId.AudienceNetwork),
        ("Unity Ads", 2),
        ("AdColony", 40),
        ("Chartboost", 41),
        ("Fyber", 42),
        ("Google Ad Manager", 43),
        ("InMobis", 44),
        ("IronSource", StepId.IronSource),
        ("Mintegral", 45),
        ("Tapjoy", 46),
        ("Pangle", 47),
    ];

    public static AdReport Report(string format) => new(Mediation, format, FIRhelper.getAdsourceMax);

    /// <summary>
    /// The name need only contain an entry, in the same letter case, and the first match in table
    /// order wins. "AdColony Bidding" gives 40; null, "adcolony" or an unlisted name gives
    /// StepId.Max.
    /// </summary>
    public static int CodeOf(string? networkName) => Codes
        .Where(network => networkName?.Contains(network.Name) == true)
        .Select(network => network.Code)
        .FirstOrDefault(StepId.Max);
}
