namespace tolvex.sdk;

internal class SingleBannerLog(string tag) : LadderLog("ads bn", tag)
{
    public void ShowAsked(AdECPMs ladder, int pos, float dxCenter) => Write(
        $"showBanner pos={pos}, dxCenter={dxCenter}, idxCurrEcpm={ladder.idxCurrEcpm}, countecpm={ladder.list.Count}");

    public virtual void Loaded(AdPlacementBanner? record) => Write("OnBannerAdLoadedEvent");

    public virtual void LoadFailed(AdPlacementBanner? record, string err) => Write($"OnBannerAdLoadFailedEvent={err}");

    /// <summary>A failure has ended the pass, at the last rung or above one that had loaded before.</summary>
    public virtual void PassEnded(AdECPMs ladder, bool hasBanner) { }
}
