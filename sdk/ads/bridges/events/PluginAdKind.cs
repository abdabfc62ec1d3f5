namespace tolvex.sdk;

/// <summary>The ad type code that the AdMob, Audience Network and MAX plugins put first in every callback.</summary>
public enum PluginAdKind
{
    Banner = 0,
    CollapsibleBanner = 1,
    RectangleBanner = 2,
    NativeFull = 3,
    Interstitial = 4,
    Rewarded = 5,
    CollapsibleNative = 6,
    AppOpen = 7,
    NativeBanner = 10,
    RewardedInterstitial = 11,
    RewardedAsFull = 12,
    NativeIconFull = 30,
}

public static class PluginAdKindExtensions
{
    extension(PluginAdKind kind)
    {
        public bool IsRewarded =>
            kind is PluginAdKind.Rewarded or PluginAdKind.RewardedInterstitial or PluginAdKind.RewardedAsFull;

        public bool IsNativeFull => kind is PluginAdKind.NativeFull or PluginAdKind.NativeIconFull;

        public bool IsFullScreen =>
            kind.IsRewarded || kind.IsNativeFull || kind is PluginAdKind.Interstitial or PluginAdKind.AppOpen;
    }
}
