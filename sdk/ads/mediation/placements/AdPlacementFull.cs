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

    /// <summary>Passes a state to the show in progress; an end is the last that its callback receives.</summary>
    public void ReportShow(AD_State state)
    {
        var waiting = cbShow;
        if (state.IsEnd())
            cbShow = null;
        waiting?.Invoke(state);
    }

    public void coppyFrom(AdPlacementFull other) => CopyNameAndLadder(other);
}
