namespace tolvex.sdk;

/// <summary>The built-in placement entries of each format: the rules' defaults, and AdMob's last rungs.</summary>
public static class BuiltInEntries
{
    public const string AppOpen = "openad_default,-1," + AdUnitIds.AppOpen;
    public const string Banner = "bn_default,-1," + AdUnitIds.Banner;
    public const string NativeBanner = "bn_default,-1," + AdUnitIds.NativeBanner;
    public const string NativeCollapsible =
        "cl_default,-1," + AdUnitIds.NativeCollapsible + "#cl_win_lose2,-1," + AdUnitIds.NativeCollapsibleWinLose;
    public const string Rect = "rect_splash,-1," + AdUnitIds.SplashRect;
    public const string NativePanel = "nt_default,-1," + AdUnitIds.NativePanel;
    public const string NativeFull = "full_default,-1," + AdUnitIds.NativeFull;
    public const string NativeIconFull = "full_default,-1," + AdUnitIds.NativeIconFull;
    public const string DefaultFull = "full_default,-1," + AdUnitIds.Full;
    public const string Full = DefaultFull + "#full_splash,-1," + AdUnitIds.SplashFull;
    public const string Gift = "gift_default,-1," + AdUnitIds.Gift;
    public const string LowFloorFull = "full_default,-1," + AdUnitIds.LowFloorFull;

    // These name no ad unit, so their formats have placements only when the rules give some.
    public const string Collapsible = "cl_default,-1,";
    public const string RewardedInterstitial = "full_default,-1,";
    public const string RewardedAsFull = "full_default,-1,";
}
