namespace tolvex.sdk;

/// <summary>Native ads that are loaded and not yet on a panel.</summary>
public sealed class AdsNativeMemAdmob
{
    public readonly List<AdsNativeAdmob> listAdNativeNew = [];
}
