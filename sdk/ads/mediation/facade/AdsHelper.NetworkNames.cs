namespace tolvex.sdk;

// One network goes by several names, depending on who mediates it.
public sealed partial class AdsHelper
{
    private static readonly string[][] NetworkAliases =
    [
        ["google", "admob", "admanager"],
        ["applovin", "max"],
        ["fb", "facebook", "meta"],
        ["mintegral"],
        ["pangle", "bytedance"],
        ["vungle", "liftoff"],
    ];

    /// <summary>Whether two names, as networks and mediators spell them, are of one network.</summary>
    public static bool checkAdShowIsSame(string? namefg1, string? fullgiftadnet)
    {
        string first = namefg1?.ToLowerInvariant() ?? "";
        string second = fullgiftadnet?.ToLowerInvariant() ?? "";
        if (NetworkAliases.FirstOrDefault(aliases => aliases.Any(second.Contains))?.Any(first.Contains) != true)
            return false;
        SdkUtil.logd($"ads fullgift checkAdShowIsSame is same {first} and {second}");
        return true;
    }
}
