/*
 * Words the log lines of low-floor full-screen ads. It keeps the base class's steps, puts the
 * adapter's type into several lines, renames three events and silences two steps by overriding
 * them with empty bodies.
 */
namespace tolvex.sdk;

internal sealed class LowFloorLog : FullScreenLog
{
    private readonly AdsBase adapter;

    public LowFloorLog(AdsBase adapter) : base("ads full", "admobmyLow", "Full", "Interstitial")
    {
        this.adapter = adapter;
        LoadedName = "HandleInterstitialLoaded";
        LoadFailedName = "HandleInterstitialFailedToLoad";
        ShownName = "HandleInterstitialOpened";
    }

    /// <summary>
    /// Built at each use, so a line shows the type the adapter has when the line is written.
    /// </summary>
    private string Type => $"type={adapter.adsType}";

    public override void NothingToLoad(string asked) => Write(asked, $"{LoadName} {Type} not pl");

    public override void Busy(string asked, AdPlacementFull record) => Write(asked, record, BusyText(record));

    /// <summary>
    /// Empty on purpose of the override: an accepted load leaves no line at this step.
    /// </summary>
    public override void LoadAccepted(string asked, AdPlacementFull record) { }

    public override void NothingToShow(string asked) => Write(asked, $"{ShowName} {Type} not pl");

    public override void NotReady(string asked, AdPlacementFull record) =>
        Write(asked, record, $"{ShowName} {Type} not loaded");

    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write(asked, record, $"{ShowName} {Type} timeDelay={timing.Seconds}");

    protected override void NotLoaded(string asked, AdPlacementFull record) { }
}
