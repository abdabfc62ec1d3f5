/*
 * Words the log lines for the MAX plugin's app-open ads, on top of those in MaxPluginLog. Most
 * lines carry the adapter's adsType, and the wording tells a missing placement, "not pl", from one
 * whose ad is not loaded.
 */
namespace tolvex.sdk;

internal sealed class MaxAppOpenLog(AdsBase adapter) : MaxPluginLog("ads full openad", "maxmy", "OpenAd")
{
    /// <summary>
    /// Put together at each read, so a line shows the adsType of that moment.
    /// </summary>
    private string ShowText => $"{ShowName} type={adapter.adsType}";

    public override void LoadAsked(string asked) => Write(asked, $"{LoadName} type={adapter.adsType}");

    public override void LoadFailed(AdPlacementFull? record, AdFailure failure) => OfLoad(
        record, failure.placement, $"{LoadFailedName}={failure.err}", $"{LoadFailedName} not pl err={failure.err}");

    public override void NothingToShow(string asked) => Write(asked, $"{ShowText} not pl");

    public override void NotReady(string asked, AdPlacementFull record) =>
        Write(asked, record, $"{ShowText} not loaded");

    /// <summary>
    /// The delay flag is worked out from the seconds: 2 gives "isDelay=True tdl=2", and 0 gives
    /// "isDelay=False tdl=0".
    /// </summary>
    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write(asked, record, $"{ShowText} isDelay={timing.Seconds > 0} tdl={timing.Seconds}");

    public override void Impression(AdNotice ad) => Write(ad.placement, "onOpenAdImpresstionEvent");

    /// <summary>
    /// The constant prints as "False", with a capital, as a bool does in the native format's line.
    /// </summary>
    protected override void NotLoaded(string asked, AdPlacementFull record) => Write(asked, $"{StateName}={false}");

    protected override string RungText(AdPlacementFull record, string id) =>
        $"{RequestName} id={id} idxCurrEcpm={record.adECPM.idxCurrEcpm} isHigh={record.isAdHigh}";
}
