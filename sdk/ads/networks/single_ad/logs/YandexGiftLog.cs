/*
 * Words the rewarded log with one family of handler names and leaves out some details that
 * SingleGiftLog writes, such as the type in the load and show lines.
 */
namespace tolvex.sdk;

internal sealed class YandexGiftLog : SingleGiftLog
{
    private const string Handler = "HandleRewardBasedVideo";

    /// <summary>
    /// Runs after the SingleGiftLog constructor, so its ShowFailedName and RewardName are replaced
    /// here while its RequestName stays.
    /// </summary>
    public YandexGiftLog(AdsBase adapter, string tag) : base(adapter, tag)
    {
        LoadedName = $"{Handler}Loaded";
        LoadFailedName = $"{Handler}FailedToLoad";
        ShownName = $"{Handler}Opened";
        ShowFailedName = $"{Handler}FailToShow";
        RewardName = $"{Handler}Rewarded";
        DismissedName = $"{Handler}Closed";
    }

    /// <summary>
    /// Built when read, so it picks up the DismissedName set in the constructor.
    /// </summary>
    protected override string DismissedEnd => $"{DismissedName} 3";

    public override void LoadAsked(string asked) => Write(LoadName);

    public override void RungReached(AdPlacementFull record, string id) =>
        Write($"{RequestName} ={id}, idxCurrEcpmGift={record.adECPM.idxCurrEcpm}");

    /// <summary>
    /// Silent, so a rung leaves only the RungReached line.
    /// </summary>
    public override void RungRequested(AdPlacementFull record, string id) { }

    public override void StateAsked(string asked, AdPlacementFull? record)
    {
        Write(StateName);
        base.StateAsked(asked, record);
    }

    public override void ShowAsked(string asked, float timeDelay) => Write($"{ShowName} timeDelay={timeDelay}");

    public override void Shown(AdPlacementFull? record, AdNotice ad)
    {
        Write(ShownName);
        // The line ending in 1 appears only when a show callback is waiting; the one ending in 2
        // always follows.
        if (record?.cbShow is not null)
            Write($"{ShownName}1");
        Write($"{ShownName}2");
    }
}
