namespace tolvex.sdk;

public sealed class AdPlacementNative : AdPlacementBase
{
    /// <summary>The caller wants it on screen.</summary>
    public bool isShow;

    /// <summary>An ad has been loaded at least once.</summary>
    public bool hasLoaded;

    /// <summary>An <see cref="AD_BANNER_POS"/>.</summary>
    public int posBanner;

    /// <summary>The next show has yet to be counted.</summary>
    public bool flagCountShow = true;

    public void coppyFrom(AdPlacementNative other)
    {
        isShow = other.isShow;
        CopyNameAndLadder(other);
    }
}
