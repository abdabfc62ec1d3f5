namespace tolvex.sdk;

/// <summary>The state of a single banner, for an adapter that keeps no placements.</summary>
public sealed class BannerInfo
{
    public bool isBNLoading;
    public bool isBNloaded;
    public bool isBNShow;
    public bool isBNRealShow;
    public int posBanner;
    public object? banner;
}
