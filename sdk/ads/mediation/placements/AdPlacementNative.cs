namespace tolvex.sdk;

public sealed class AdPlacementNative : AdPlacementInline
{
    /// <summary>An ad has been loaded at least once.</summary>
    public bool hasLoaded;

    /// <summary>The next show has yet to be counted.</summary>
    public bool flagCountShow = true;

    public void coppyFrom(AdPlacementNative other)
    {
        isShow = other.isShow;
        CopyNameAndLadder(other);
    }
}
