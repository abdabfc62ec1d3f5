namespace tolvex.sdk;

/// <summary>
/// One call for an interstitial or a rewarded ad, which may put a second ad on screen too. Each request keeps its own
/// callback and count, so an ad that answers late can never end a later request in its place.
/// </summary>
internal sealed class ShowRequest(string placement, AdCallBack? callback)
{
    /// <summary>
    /// As <see cref="typeShowOnPlaying"/>: it interrupts play, and the intervals run on as if it had not.
    /// </summary>
    private const int InterruptsUncounted = 2;

    public string Placement => placement;

    public AdCallBack? Callback => callback;

    /// <summary>True for an interstitial, false for a rewarded ad.</summary>
    public required bool isFull { get; init; }

    /// <summary>The waiting overlay goes up for a second before the ad.</summary>
    public required bool isWaitAd { get; init; }

    public required bool isHideBtClose { get; init; }
    public required bool isAllowShow2 { get; init; }
    public bool isautoClosentfullwhenClick { get; init; } = true;
    public bool ischecknumover { get; init; }

    /// <summary>Above 0 when the ad interrupts play.</summary>
    public int typeShowOnPlaying { get; init; }

    /// <summary>A lighter ad, shown because it is too early for a real interstitial.</summary>
    public bool IsImageReplacement { get; init; }

    /// <summary>Its ads that have started and not yet ended.</summary>
    public int statusAds2 { get; set; }

    public bool RestartsIntervals => typeShowOnPlaying != InterruptsUncounted;

    /// <summary>Its caller has been given an end state.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Its caller has been told whether the reward was earned.</summary>
    private bool hasRewardState;

    /// <summary>
    /// Passes a state to the caller, but nothing after the end and no second reward state, since each reward state
    /// pays.
    /// </summary>
    public void Report(AD_State state)
    {
        bool isReward = state is AD_State.AD_REWARD_OK or AD_State.AD_REWARD_FAIL;
        if (HasEnded || (isReward && hasRewardState))
            return;
        HasEnded = state.IsEnd();
        hasRewardState |= isReward;
        callback?.Invoke(state);
    }
}
