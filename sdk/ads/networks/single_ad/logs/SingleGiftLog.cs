/*
 * Words the log of rewarded ads on top of the defaults in SingleAdLog. It adds lines that depend
 * on the record: whether rungs remain after a failed load, and whether a show callback is waiting.
 */
namespace tolvex.sdk;

internal class SingleGiftLog : SingleAdLog
{
    /// <summary>
    /// The base constructor runs first, so the names set here are the ones that last.
    /// </summary>
    public SingleGiftLog(AdsBase adapter, string tag) : base(adapter, "ads gift", tag, "Gift", "RewardedAd")
    {
        RequestName = "tryloadGift";
        RewardName = "OnRewardedAdReceivedRewardEvent";
        ShowFailedName = "OnRewardedAdFailedToDisplayEvent";
    }

    /// <summary>
    /// A separate member, so that a derived log can change the closing line and keep the rest of
    /// Dismissed.
    /// </summary>
    protected virtual string DismissedEnd => $"{DismissedName}1";

    public override void RungReached(AdPlacementFull record, string id) =>
        Write($"{RequestName}={id}, idxCurrEcpm={record.adECPM.idxCurrEcpm}");

    public override void LoadFailed(AdPlacementFull? record, AdFailure failure)
    {
        base.LoadFailed(record, failure);
        // With three rungs, a failure at index 0 or 1 writes the line and one at index 2 does not.
        // Without a record nothing is added.
        if (record?.adECPM is { idxCurrEcpm: var index, list.Count: var count } && index < count - 1)
            Write($"OnRewardedAdFailedEvent load other ecpm idxCurrEcpmGift={index}, count={count}");
    }

    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write($"{ShowName} {TypeText}");

    public override void ShowFailed(AdPlacementFull? record, AdFailure failure)
    {
        base.ShowFailed(record, failure);
        if (record?.cbShow is not null)
            Write("_cbAD fail");
    }

    public override void Dismissed(AdPlacementFull? record, AdNotice ad)
    {
        Write(DismissedName);
        if (record?.cbShow is not null)
        {
            Write("_cbAD != null");
            // The reward flag is read at the moment of closing, so the adapter must have set it by
            // then for "reward" to be logged.
            Write(Adapter.isRewardCom ? "_cbAD reward" : "_cbAD fail");
        }
        Write(DismissedEnd);
    }
}
