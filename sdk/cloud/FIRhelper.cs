namespace tolvex.sdk;

// PENDING(cloud)
public sealed partial class FIRhelper : Component
{
    public static FIRhelper? Instance { get; private set; }

    public int statusInitFir { get; private set; }

    /// <summary>The analytics client once the cloud client has started, else null.</summary>
    private static IAnalyticsClient? ReadyAnalytics => null;

    public static void checkGroupTier(string? countrycode) { }

    public void checkcounty() { }
}
