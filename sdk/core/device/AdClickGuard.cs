namespace tolvex.sdk;

/// <summary>Sees to it that a player who comes back from following an ad is not greeted with an app-open ad.</summary>
/// <param name="owner">Runs the guard's timed tasks, and tells it of pauses.</param>
/// <param name="linkOpeningSeconds">A click that has not left the app by then has opened no link.</param>
internal sealed class AdClickGuard(Component owner, float linkOpeningSeconds)
{
    private const float BlockAfterReturnSeconds = 0.35f;

    private Click stateClick;

    private enum Click
    {
        None,
        AwaitingLink,
        Followed,
    }

    // What is logged at each turn of events.
    public required string NoLinkText { get; init; }
    public required string LinkOpenedText { get; init; }
    public required string ReturnedText { get; init; }
    public required string AllowedAgainText { get; init; }

    public void NoteClick()
    {
        stateClick = Click.AwaitingLink;
        AllowOpenAd(false);
        owner.StartTask(waitResetFlagShowOpenAds());
    }

    public void NotePause(bool paused)
    {
        if (paused && stateClick == Click.AwaitingLink)
        {
            SdkUtil.logd(LinkOpenedText);
            stateClick = Click.Followed;
        }
        else if (!paused && stateClick != Click.None)
        {
            ReturnFromLink();
        }
    }

    private static void AllowOpenAd(bool isAllowed)
    {
        GameHelper.Instance.setAllowShowOpenAd(isAllowed);
        GameHelper.Instance.isAlowShowOpen = isAllowed;
    }

    private void ReturnFromLink()
    {
        SdkUtil.logd(ReturnedText);
        stateClick = Click.None;
        owner.StartTask(waitResetFlagShowOpenAdsAfterOpenLink());
    }

    private IEnumerable<Wait> waitResetFlagShowOpenAds()
    {
        yield return Wait.Seconds(linkOpeningSeconds);
        if (stateClick != Click.AwaitingLink)
            yield break;

        stateClick = Click.None;
        AllowOpenAd(true);
        SdkUtil.logd(NoLinkText);
    }

    private IEnumerable<Wait> waitResetFlagShowOpenAdsAfterOpenLink()
    {
        yield return Wait.Seconds(BlockAfterReturnSeconds);
        AllowOpenAd(true);
        SdkUtil.logd(AllowedAgainText);
    }
}
