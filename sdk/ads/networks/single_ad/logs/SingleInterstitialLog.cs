/*
 * Words the log of interstitials on top of the defaults in SingleAdLog. Unlike those defaults, its
 * show and busy lines pass on the asked placement.
 */
namespace tolvex.sdk;

internal class SingleInterstitialLog : SingleAdLog
{
    /// <summary>
    /// The handler names are replaced once the base constructor has run.
    /// </summary>
    public SingleInterstitialLog(AdsBase adapter, string tag) : base(adapter, "ads full", tag, "Full", "Interstitial")
    {
        LoadedName = "HandleInterstitialLoaded";
        LoadFailedName = "HandleInterstitialFailedToLoad";
        ShownName = "HandleInterstitialOpened";
    }

    public override void ShowAsked(string asked, float timeDelay) =>
        Write(asked, $"{ShowName} {TypeText} timeDelay={timeDelay}");

    public override void Busy(string asked, AdPlacementFull record) => Write(asked, BusyText(record));

    public override void RungReached(AdPlacementFull record, string id) =>
        Write($"{RequestName}={id}, idxCurrEcpmFull={record.adECPM.idxCurrEcpm}");

    /// <summary>
    /// The bare name is written first, then the base class's own line about the record.
    /// </summary>
    public override void StateAsked(string asked, AdPlacementFull? record)
    {
        Write(StateName);
        base.StateAsked(asked, record);
    }

    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write(asked, $"{ShowName} {TypeText}");

    public override void Dismissed(AdPlacementFull? record, AdNotice ad) => Write("HandleInterstitialClosed 1");

    /// <summary>
    /// Starts with a space because it is joined to the event's name. Without a record the number is
    /// left blank.
    /// </summary>
    protected override string LoadedDetails(AdPlacementFull? record) =>
        $" idxCurrEcpmFull={record?.adECPM.idxCurrEcpm}";
}
