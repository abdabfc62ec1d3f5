namespace tolvex.sdk;

public sealed class AdPlacementBanner : AdPlacementBase
{
    /// <summary>The caller wants it on screen.</summary>
    public bool isShow;

    /// <summary>It is on screen.</summary>
    public bool isRealShow;

    /// <summary>An <see cref="AD_BANNER_POS"/>.</summary>
    public int posBanner;

    /// <summary>The network's own object.</summary>
    public object? banner;
}
