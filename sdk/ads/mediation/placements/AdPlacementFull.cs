namespace tolvex.sdk;

/// <summary>A placement of any full-screen kind.</summary>
public sealed class AdPlacementFull : AdPlacementBase
{
    private const long ShowTimeoutMs = 11_000;

    public AdCallBack? cbShow;
    public bool isShowing;

    /// <summary>When the show began, in UTC ms.</summary>
    public long tShow;

    private long? callerSince;

    /// <summary>Whether a caller waits for the end of a show. Another show would take its callback away.</summary>
    public bool HasWaitingCaller => SdkUtil.CurrentTimeMilis() - callerSince < ShowTimeoutMs;

    public override bool IsBusy => base.IsBusy || getShowing();

    public void BeginShow(string callersPlacement, AdCallBack? cb)
    {
        (cbShow, callerSince) = (cb, SdkUtil.CurrentTimeMilis());
        setSetPlacementShow(callersPlacement);
    }

    public void EndShow()
    {
        callerSince = null;
        setShowing(false);
    }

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
