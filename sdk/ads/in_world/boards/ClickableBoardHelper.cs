/*
 * Logs each reported click as an event, but passes it to the click guard only if the network's bit
 * is set and the game helper exists.
 */
namespace tolvex.sdk;

/// <summary>A helper whose boards take clicks. A click holds back the app-open ad.</summary>
/// <param name="clickBit">The network's bit in <see cref="AdCanvasHelper.ClickBits"/>.</param>
public abstract class ClickableBoardHelper<TPool>(string defaultPlacement, string logName, int clickBit)
    : PooledBoardHelper<TPool>(defaultPlacement, logName)
    where TPool : BoardPool, new()
{
    private const float LinkOpeningSeconds = 3.5f;

    /// <summary>
    /// Created on first use, since a field initialiser could not refer to this instance.
    /// </summary>
    private AdClickGuard Guard => field ??= new AdClickGuard(this, LinkOpeningSeconds)
    {
        NoLinkText = $"{LogPrefix} click but not openLink",
        LinkOpenedText = $"{LogPrefix} click opened link",
        ReturnedText = $"{LogPrefix} resume clicking=True",
        AllowedAgainText = $"{LogPrefix} setFlag ads open",
    };

    protected void ReportClick(string eventName, string logText)
    {
        FIRhelper.logEvent(eventName);
        // With clickBit 4, a ClickBits of 5 lets the click through and 3 stops it here.
        if ((AdCanvasHelper.ClickBits & clickBit) == 0 || !GameHelper.Instance.Exists())
            return;

        Guard.NoteClick();
        SdkUtil.logd($"{LogPrefix} {logText}");
    }

    protected override void OnPause(bool paused) => Guard.NotePause(paused);
}
