/*
 * Supplies the Format of an AdReport, which passes it on with each analytics call. Changing a word
 * here would split one format's figures between the old word and the new one.
 */
namespace tolvex.sdk;

/// <summary>The words by which analytics knows the formats.</summary>
public static class AdFormat
{
    public const string AppOpen = "openad";
    public const string Banner = "banner";
    public const string CollapsibleBanner = "banner_collapse";
    public const string Rectangle = "banner_rect";
    public const string NativeBanner = "native_banner";
    public const string NativeCollapsible = "native_collapse";
    public const string NativeFull = "native_full";
    public const string Interstitial = "interstitial";
    public const string RewardedInterstitial = "rewarded_interstitial";
    public const string Rewarded = "rewarded";
}
