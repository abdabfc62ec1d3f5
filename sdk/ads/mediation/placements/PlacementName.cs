/*
 * Turns loosely written names into full placement names. Prefixed only adds what is missing, while
 * Converted also swaps the prefix of a related format, so a name made for one format leads to its
 * counterpart in another.
 */
namespace tolvex.sdk;

/// <summary>Gives a placement's name the prefix of its format, which callers may leave out.</summary>
public static class PlacementName
{
    private const string AppOpenPrefix = "openad_";
    private const string BannerPrefix = "bn_";
    private const string CollapsiblePrefix = "cl_";
    private const string FullPrefix = "full_";
    private const string SecondPrefix = "full_2_";
    private const string GiftPrefix = "gift_";

    public static string Full(string name) => Prefixed(name, FullPrefix);

    public static string Gift(string name) => Prefixed(name, GiftPrefix);

    public static string Rect(string name) => Prefixed(name, "rect_");

    public static string Native(string name) => Prefixed(name, "nt_");

    public static string AppOpen(string name) => Converted(name, FullPrefix, AppOpenPrefix);

    public static string Banner(string name) => Converted(name, CollapsiblePrefix, BannerPrefix);

    public static string Collapsible(string name) => Converted(name, BannerPrefix, CollapsiblePrefix);

    /// <summary>The placement of the second ad that goes with an interstitial or a rewarded placement.</summary>
    public static string Second(string name) =>
        IsSecond(name) ? name : Converted(name, HasPrefix(name, GiftPrefix) ? GiftPrefix : FullPrefix, SecondPrefix);

    /// <summary>
    /// A second name also begins with "full_", so Second has to ask this first: converting
    /// "full_2_win" again would give "full_2_2_win".
    /// </summary>
    public static bool IsSecond(string name) => HasPrefix(name, SecondPrefix);

    /// <summary>
    /// Case counts: "Full_main" lacks the prefix and would become "full_Full_main".
    /// </summary>
    private static bool HasPrefix(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);

    private static string Prefixed(string name, string prefix) => HasPrefix(name, prefix) ? name : prefix + name;

    /// <summary>
    /// From "cl_" to "bn_", "cl_main" and "main" both give "bn_main", and "bn_main" stays as it is.
    /// </summary>
    private static string Converted(string name, string from, string to) =>
        HasPrefix(name, from) ? name.Replace(from, to) : Prefixed(name, to);
}
