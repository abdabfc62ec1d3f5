/*
 * Turns the steps of a ladder into debug text. The ladder calls one method per step, through its
 * kind's log, and most of them pass a line to the inherited writers, which add the prefix, the tag
 * and the placement names. The names inside the lines are built once, from the two constructor
 * words, and a kind may replace some of them when it creates the log. Steps with an empty body
 * stay silent unless a subclass overrides them.
 */
namespace tolvex.sdk;

/// <summary>
/// The debug lines of a <see cref="FullScreenLadder"/>, a method for each of its steps. A kind whose lines differ in
/// more than their names overrides those steps.
/// </summary>
/// <param name="operation">The kind's word in the adapter's operations: "Full" in "loadFull".</param>
/// <param name="handler">Its word in the names of events: "Interstitial" in "OnInterstitialLoadedEvent".</param>
public class FullScreenLog(string prefix, string tag, string operation, string handler) : LadderLog(prefix, tag)
{
    public string LoadName { get; } = $"load{operation}";
    public string ShowName { get; } = $"show{operation}";
    public string StateName { get; } = $"get{operation}Loaded";
    public string RequestName { get; init; } = $"tryLoad{operation}";
    public string LoadedName { get; init; } = $"On{handler}LoadedEvent";
    public string LoadFailedName { get; init; } = $"On{handler}FailedEvent";
    public string ShownName { get; init; } = $"On{handler}DisplayedEvent";
    public string ImpressionName { get; init; } = $"On{handler}ImpresstionEvent";
    public string RewardName { get; init; } = $"On{handler}RewardEvent";
    public string ShowFailedName { get; init; } = $"on{handler}FailedToShow";
    public string DismissedName { get; init; } = $"On{handler}DismissedEvent";

    public virtual void LoadAsked(string asked) { }

    public virtual void NothingToLoad(string asked) => Write(asked, $"{LoadName} not placement");

    public virtual void Busy(string asked, AdPlacementFull record) =>
        Write(asked, record, $"{BusyText(record)} showing={record.getShowing()}");

    /// <summary>
    /// Takes the asked name directly, since the ladder calls this before it hands that name to the
    /// record.
    /// </summary>
    public virtual void LoadAccepted(string asked, AdPlacementFull record) => Write(asked, record, LoadName);

    /// <summary>Before the rung is tested; <see cref="RungRequested"/> follows if the plugin is asked for it.</summary>
    public virtual void RungReached(AdPlacementFull record, string id) { }

    public virtual void RungRequested(AdPlacementFull record, string id) => OfLoad(record, RungText(record, id));

    public virtual void OutOfTries(AdPlacementFull record) => OfLoad(record, $"{RequestName} over try");

    /// <summary>
    /// Also written for a record without any rung, in which case RungReached has not run.
    /// </summary>
    public virtual void BadId(AdPlacementFull record) => OfLoad(record, $"{RequestName} id not correct");

    public virtual void Loaded(AdPlacementFull? record, AdNotice ad) => OfLoad(record, ad.placement, LoadedName);

    /// <summary>
    /// The last text replaces the usual one when there is no record, or when the record has no load
    /// name.
    /// </summary>
    public virtual void LoadFailed(AdPlacementFull? record, AdFailure failure) =>
        OfLoad(record, failure.placement, $"{LoadFailedName}={failure.err}", $"not pl {LoadFailedName}={failure.err}");

    /// <summary>
    /// Runs on every LoadedState call, including those made by Show and Drop, so a show of an ad
    /// that is not loaded writes this line and then NotReady's.
    /// </summary>
    public virtual void StateAsked(string asked, AdPlacementFull? record)
    {
        if (record is null)
            Write(asked, $"{StateName} not pl");
        else if (!record.isloaded)
            NotLoaded(asked, record);
    }

    public virtual void NothingToShow(string asked) => Write(asked, $"{ShowName} not pl");

    /// <summary>
    /// A loaded ad whose earlier caller still waits ends here too, possibly with showing=False.
    /// </summary>
    public virtual void NotReady(string asked, AdPlacementFull record) =>
        Write(asked, $"{ShowName} not load or showing={record.getShowing()}");

    /// <summary>
    /// Written before the plugin is asked, so a refusal can still follow. An app-open show with
    /// timeDelay 2 and no lead is deferred, yet reads timeDelay=0.
    /// </summary>
    public virtual void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write(asked, $"{ShowName} timeDelay={timing.Seconds}");

    public virtual void Shown(AdPlacementFull? record, AdNotice ad) => OfShow(record, ad.placement, ShownName);

    public virtual void Impression(AdNotice ad) => Write(ad.placement, ImpressionName);

    public virtual void Clicked(AdNotice ad) { }

    public virtual void Rewarded() => Write(RewardName);

    /// <summary>
    /// Also runs for a refused show if the kind counts the ad as lost.
    /// </summary>
    public virtual void ShowFailed(AdPlacementFull? record, AdFailure failure) =>
        OfShow(record, failure.placement, $"{ShowFailedName}={failure.err}", $"{ShowFailedName} dic not contain pl");

    public virtual void Dismissed(AdPlacementFull? record, AdNotice ad) => OfShow(record, ad.placement, DismissedName);

    protected virtual void NotLoaded(string asked, AdPlacementFull record) =>
        Write(asked, record, $"{StateName}={record.isloaded}");

    /// <summary>
    /// The ladder updates isAdHigh before this is read, so it describes the rung being requested.
    /// </summary>
    protected virtual string RungText(AdPlacementFull record, string id) =>
        $"{RequestName} id={id} idxCurrEcpmFull={record.adECPM.idxCurrEcpm} isFullHigh={record.isAdHigh}";

    protected string BusyText(AdPlacementFull record) =>
        $"{LoadName} isloading={record.isLoading} or isloaded={record.isloaded}";
}
