/*
 * Words the log lines of app-open ads. Each override replaces one step of the full-screen log, and
 * the adapter is kept so that the lines can name its ad type.
 */
namespace tolvex.sdk;

internal sealed class AppOpenLog : FullScreenLog
{
    private readonly AdsBase adapter;

    public AppOpenLog(AdsBase adapter) : base("ads full openad", AdMobNetwork.LogTag, "OpenAd", "OpenAd")
    {
        this.adapter = adapter;
        // Replaces the base class's name for this event, so impression lines carry this exact
        // text.
        ImpressionName = "onOpenAdImpresstionEvent";
    }

    public override void LoadAsked(string asked) => Write(asked, $"{LoadName} type={adapter.adsType}");

    /// <summary>
    /// Writes the id together with the position in the ladder, so the later RungRequested step has
    /// nothing left to add and stays empty.
    /// </summary>
    public override void RungReached(AdPlacementFull record, string id) =>
        OfLoad(record, $"{RequestName} id={id} idxCurrEcpm={record.adECPM.idxCurrEcpm} isHigh={record.isAdHigh}");

    public override void RungRequested(AdPlacementFull record, string id) { }

    public override void LoadFailed(AdPlacementFull? record, AdFailure failure) => OfLoad(
        record, failure.placement, $"{LoadFailedName}={failure.err}", $"{LoadFailedName} not pl err={failure.err}");

    public override void NothingToShow(string asked) => Write(asked, $"{ShowName} type={adapter.adsType} not pl");

    /// <summary>
    /// Two different causes end here, no ad or one already on screen, so the showing state is
    /// logged to tell them apart.
    /// </summary>
    public override void NotReady(string asked, AdPlacementFull record) =>
        Write(asked, $"{ShowName} type={adapter.adsType} not loaded or showing={record.getShowing()}");

    /// <summary>
    /// The delay flag is derived from the seconds: 0 gives False, 2 gives True.
    /// </summary>
    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write(asked, record, $"{ShowName} isDelay={timing.Seconds > 0} tdelay={timing.Seconds}");

    protected override void NotLoaded(string asked, AdPlacementFull record) =>
        Write(asked, $"{StateName}={record.isloaded}");
}
