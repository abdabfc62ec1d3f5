/*
 * Words the log lines for the MAX plugin's native full-screen ads, on top of those in
 * MaxPluginLog. Unlike the app-open log, it also has lines for the shown, clicked, failed and
 * closed steps of a show. The adapter is read as each line is written, for its adsType and its
 * current network.
 */
namespace tolvex.sdk;

internal sealed class MaxNativeFullLog(AdsBase adapter) : MaxPluginLog("ads full", "nt maxmy", "NativeFull")
{
    public override void LoadAsked(string asked) => Write(asked, LoadName);

    /// <summary>
    /// Adds the adsType to what LoadAsked wrote, now that there is a record to log against.
    /// </summary>
    public override void LoadAccepted(string asked, AdPlacementFull record) =>
        Write(asked, record, $"{LoadName} type={adapter.adsType}");

    /// <summary>
    /// Both texts are the same, so the line does not tell whether a record was found.
    /// </summary>
    public override void LoadFailed(AdPlacementFull? record, AdFailure failure) =>
        OfLoad(record, failure.placement, $"onload fail={failure.err}", $"onload fail={failure.err}");

    public override void StateAsked(string asked, AdPlacementFull? record)
    {
        // Without a record there is no isloaded to print, so the base words the line.
        if (record is null)
            base.StateAsked(asked, record);
        else
            Write(asked, record, $"{StateName}={record.isloaded}");
    }

    public override void NotReady(string asked, AdPlacementFull record) => Write(asked, record, $"{ShowName} not load");

    /// <summary>
    /// The seconds appear only for a deferred show; an immediate one logs just the network, taken
    /// from the adapter and not from the record.
    /// </summary>
    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) => Write(
        asked, record, timing.IsDeferred
            ? $"{ShowName}  net={adapter.fullAdNetwork} timeDelay={timing.Seconds}"
            : $"{ShowName} net={adapter.fullAdNetwork}");

    public override void Shown(AdPlacementFull? record, AdNotice ad) => OfShow(record, ad.placement, "onshow");

    public override void Clicked(AdNotice ad) => Write(ad.placement, "click");

    public override void ShowFailed(AdPlacementFull? record, AdFailure failure) =>
        OfShow(record, failure.placement, $"onshowfail={failure.err}", $"not pl onshowfail={failure.err}");

    public override void Dismissed(AdPlacementFull? record, AdNotice ad) => OfShow(record, ad.placement, "onclose");
}
