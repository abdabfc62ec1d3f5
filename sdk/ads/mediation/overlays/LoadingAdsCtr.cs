namespace tolvex.sdk;

/// <summary>Covers the game for a few seconds while an interstitial loads. It sits on a child of its overlay.</summary>
public sealed class LoadingAdsCtr : Component
{
    public const int TimedOut = 0;
    public const int Ready = 1;

    private const float PatienceSeconds = 3;

    private onSHowPgr? _cb;
    private string placement = "";

    /// <summary>Builds the overlay, which is the parent of the component's node.</summary>
    public static LoadingAdsCtr Template() => AdOverlays.Waiting().Children[0].Add(new LoadingAdsCtr());

    public void showPgr(string placement, onSHowPgr? cb)
    {
        (this.placement, _cb) = (placement, cb);
        SetShown(true);
    }

    protected override void OnEnable() => After(PatienceSeconds, closeMy);

    protected override void OnFrame()
    {
        if (_cb is not null && AdsHelper.Instance?.isFull4Show(placement, isOpenAds: false, isAll: true) == true)
            Finish(Ready);
    }

    private void closeMy() => Finish(TimedOut);

    // The callback comes last, so that it may show the overlay again.
    private void Finish(int state)
    {
        var waiting = _cb;
        _cb = null;
        SetShown(false);
        waiting?.Invoke(state);
    }

    private void SetShown(bool isShown)
    {
        Node.Active = isShown;
        Node.Parent?.Active = isShown;
    }
}
