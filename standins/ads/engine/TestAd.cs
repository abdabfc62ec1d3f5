using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>One answer to a load, filled or not.</summary>
public sealed class TestAd(PluginAdKind kind, string placement, string unitId)
{
    public const string Currency = "USD";

    /// <summary>The precision code of an estimated revenue.</summary>
    public const int Precision = 1;

    private const long BannerMicros = 500;
    private const long FullScreenMicros = 8_000;
    private const long RewardedMicros = 15_000;

    public PluginAdKind Kind => kind;

    /// <summary>What the ad is held under among those of its kind.</summary>
    public string Placement => placement;

    public string UnitId => unitId;

    /// <summary>Whether it has had its one impression.</summary>
    public bool HasBeenSeen { get; set; }

    /// <summary>What its impression pays, in millionths of the currency.</summary>
    public long Micros => kind.IsRewarded ? RewardedMicros : kind.IsFullScreen ? FullScreenMicros : BannerMicros;

    public double Dollars => Micros / 1e6;

    public string Format => kind switch
    {
        PluginAdKind.Banner => "banner",
        PluginAdKind.CollapsibleBanner => "collapsible banner",
        PluginAdKind.RectangleBanner => "rectangle",
        PluginAdKind.NativeBanner => "native banner",
        PluginAdKind.CollapsibleNative => "collapsible native",
        PluginAdKind.NativeFull => "native full-screen",
        PluginAdKind.NativeIconFull => "native icon full-screen",
        PluginAdKind.Interstitial => "interstitial",
        PluginAdKind.RewardedInterstitial => "rewarded interstitial",
        PluginAdKind.RewardedAsFull => "rewarded full-screen",
        PluginAdKind.Rewarded => "rewarded",
        _ => "app-open",
    };
}
