namespace tolvex.sdk;

/// <summary>A placement of any full-screen kind.</summary>
public sealed class AdPlacementFull : AdPlacementBase
{
    private const long ShowTimeoutMs = 11_000;

    public AdCallBack? cbShow;
    public bool isShowing;

    /// <summary>When the show began, in UTC ms.</summary>
    public long tShow;

    public override bool IsBusy => base.IsBusy || getShowing();

    public void setShowing(bool isShow)
    {
        isShowing = isShow;
        if (isShow)
            tShow = SdkUtil.CurrentTimeMilis();
    }

    /// <summary>A show that never reports back stops counting as one after a while.</summary>
    public bool getShowing() => isShowing &= SdkUtil.CurrentTimeMilis() - tShow < ShowTimeoutMs;

    public void coppyFrom(AdPlacementFull other) => CopyNameAndLadder(other);
}
