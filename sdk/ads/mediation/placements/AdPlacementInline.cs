namespace tolvex.sdk;

/// <summary>A placement whose ad shares the screen with the game.</summary>
public abstract class AdPlacementInline : AdPlacementBase
{
    /// <summary>The caller wants it on screen.</summary>
    public bool isShow;

    /// <summary>It is on screen.</summary>
    public bool isRealShow;

    /// <summary>An <see cref="AD_BANNER_POS"/>.</summary>
    public int posBanner;
}
