namespace tolvex.sdk;

/// <summary>Sees to it that a player who comes back from following an ad is not greeted with an app-open ad.</summary>
/// <param name="owner">Runs the guard's timed tasks, and tells it of pauses.</param>
/// <param name="linkOpeningSeconds">A click that has not left the app by then has opened no link.</param>
internal sealed class AdClickGuard(Component owner, float linkOpeningSeconds)
{
    private const float BlockAfterReturnSeconds = 0.35f;

    private Click click;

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
        click = Click.AwaitingLink;
        AllowOpenAd(false);
        owner.After(linkOpeningSeconds, () =>
        {
            if (click != Click.AwaitingLink)
                return;

            click = Click.None;
            AllowOpenAd(true);
            SdkUtil.logd(NoLinkText);
        });
    }

    public void NotePause(bool paused)
    {
        if (paused && click == Click.AwaitingLink)
        {
            SdkUtil.logd(LinkOpenedText);
            click = Click.Followed;
        }
        else if (!paused && click != Click.None)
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
        click = Click.None;
        owner.After(BlockAfterReturnSeconds, () =>
        {
            AllowOpenAd(true);
            SdkUtil.logd(AllowedAgainText);
        });
    }
}
