/*
 * Holds the ad unit ids as compile-time constants. AdsScene hands the MAX, Audience Network and
 * app open ones to the adapters and the facade while it builds the scene. Constants are copied
 * into the code that uses them, so after a change every assembly that refers to them has to be
 * rebuilt.
 */
namespace tolvex.sdk;

/// <summary>The ad units that serve until remote configuration names others.</summary>
public static class AdUnitIds
{
    /// <summary>
    /// The slash is part of the prefix, so each AdMob constant adds only its own number.
    /// </summary>
    private const string AdMobAccount = "ca-app-pub-0000000000000001/";

    public const string AppOpen = AdMobAccount + "1000000001";
    public const string Banner = AdMobAccount + "1000000002";
    public const string NativeBanner = AdMobAccount + "1000000003";
    public const string NativeCollapsible = AdMobAccount + "1000000004";
    public const string NativeCollapsibleWinLose = AdMobAccount + "1000000005";
    public const string SplashRect = AdMobAccount + "1000000006";
    public const string NativePanel = AdMobAccount + "1000000007";
    public const string NativeFull = AdMobAccount + "1000000008";
    public const string NativeIconFull = AdMobAccount + "1000000009";
    public const string Full = AdMobAccount + "1000000010";
    public const string SplashFull = AdMobAccount + "1000000011";
    public const string Gift = AdMobAccount + "1000000012";
    public const string LowFloorFull = AdMobAccount + "1000000013";
    public const string InWorld = AdMobAccount + "1000000014";

    // MAX's adapter knows its events by their ad unit, so none of these may contain another.
    public const string MaxBanner = "a000000000000001";
    /// <summary>
    /// Ids of equal length contain one another only if they are identical, so distinct ids of one
    /// length keep the rule above. A shorter one has to be checked against the rest.
    /// </summary>
    public const string MaxFull = "a000000000000002";
    public const string MaxGift = "a000000000000003";
    public const string MaxAppOpen = "a000000000000004";
    public const string MaxNativeFull = "a000000000000005";

    public const string AudienceNativeFull = "100000000000001_200000000000001";

    public const string MyTargetBanner = "1000001";
    public const string MyTargetFull = "1000002";
    public const string MyTargetGift = "1000003";

    public const string YandexBanner = "R-M-0000001-1";
    public const string YandexFull = "R-M-0000001-2";
    public const string YandexGift = "R-M-0000001-3";
}
