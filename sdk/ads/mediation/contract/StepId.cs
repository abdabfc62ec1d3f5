namespace tolvex.sdk;

/// <summary>The numbers in step lists. Each names an adapter, or one kind of ad that an adapter serves.</summary>
public static class StepId
{
    // Adapters: the number is the adapter's adsType and its key in the registry.
    public const int AdMob = 0;
    public const int AudienceNetwork = 1;
    public const int IronSource = 3;
    public const int Max = 6;
    public const int MyTarget = 8;
    public const int Yandex = 9;
    public const int AdMobLow = 10;
    public const int MaxLow = 11;
    public const int TopOn = 12;

    /// <summary>As a step, its native full-screen ad.</summary>
    public const int MaxPlugin = 60;

    /// <summary>The native full-screen ad or, in a banner list, the native banner.</summary>
    public const int AdMobNative = 20;
    public const int AdMobAppOpen = 21;
    public const int AdMobRewardedInterstitial = 24;
    public const int AdMobRewarded = 25;
    public const int IronSourceRewarded = 30;
    public const int MaxAppOpen = 61;
    public const int MaxRewarded = 62;
    public const int AudienceNative = 70;
    public const int AudienceNativeAlt = 71;

    /// <summary>The adapter that serves a step.</summary>
    public static int AdapterOf(int step) => step switch
    {
        AdMobNative or AdMobAppOpen or AdMobRewardedInterstitial or AdMobRewarded => AdMob,
        IronSourceRewarded => IronSource,
        MaxAppOpen => MaxPlugin,
        MaxRewarded => Max,
        AudienceNative or AudienceNativeAlt => AudienceNetwork,
        _ => step,
    };

    public static bool IsNativeFull(int step) =>
        step is AdMobNative or MaxPlugin or AudienceNative or AudienceNativeAlt;

    /// <summary>Whether the step shows a rewarded kind in place of an interstitial.</summary>
    public static bool IsRewardedAsFull(int step) =>
        step is AdMobRewardedInterstitial or AdMobRewarded or IronSourceRewarded or MaxRewarded;
}
