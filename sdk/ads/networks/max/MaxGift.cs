/*
 * Serves MAX's rewarded ads by filling in the hooks of MaxFullScreen with the adapter's gift ids,
 * records and network name. What it adds to the base is the reward, which lives in the adapter's
 * isRewardCom between events. Start clears the flag, the client's reward event raises it,
 * PostClose turns it into a result for the caller, and OnHidden lowers it again.
 */
namespace tolvex.sdk;

internal sealed class MaxGift(AdsMax adapter)
    : MaxFullScreen(adapter, adapter.dicPLGift, AdsBase.PLGiftDefault, AdFormat.Rewarded, MaxLogWords.Rewarded)
{
    protected override string Ids => Adapter.giftId;

    protected override IMaxFullScreenAds Ads => Client.RewardedAds;

    protected override string NetworkName
    {
        get => Adapter.giftAdNetwork;
        set => Adapter.giftAdNetwork = value;
    }

    protected override RevenueReport Revenue =>
        field ??= new(Report, RevenueReport.AnyImpression, "show_ads_reward_imp", "show_ads_reward_imp_6");

    /// <summary>
    /// Call once: a second call would subscribe OnRewardEarned again, and each reward would be
    /// handled and logged twice.
    /// </summary>
    public override void Listen()
    {
        base.Listen();
        Ads.RewardEarned += OnRewardEarned;
    }

    protected override void Start(string placement, string id)
    {
        // A reward left over from a failed show or a late event must not pay for this ad.
        Adapter.isRewardCom = false;
        base.Start(placement, id);
    }

    protected override void OnHidden(MaxAd ad)
    {
        // The base goes first, while the flag still tells whether this ad earned its reward;
        // clearing it earlier would hide that from the base's handling.
        base.OnHidden(ad);
        if (Owns(ad.AdUnitId))
            Adapter.isRewardCom = false;
    }

    protected override void PostFailure(AdPlacementFull record, AdCallBack cb)
    {
        // A failed show gives the caller two states in this order: AD_REWARD_FAIL, then
        // AD_SHOW_FAIL.
        PostReward(record, cb, isEarned: false);
        Post(cb, AD_State.AD_SHOW_FAIL);
    }

    protected override void PostClose(AdPlacementFull record, AdCallBack cb)
    {
        Log.Write(record.showPl, "_cbAD != null");
        // The reward's outcome goes out before AD_CLOSE. With isRewardCom true the caller gets
        // AD_REWARD_OK, then AD_CLOSE; otherwise AD_REWARD_FAIL, then AD_CLOSE.
        PostReward(record, cb, Adapter.isRewardCom);
        Post(cb, AD_State.AD_CLOSE);
    }

    protected override void PreloadNext(string name) => Adapter.onGiftClose(name);

    protected override void LogOutOfTries(AdPlacementFull record) => LogLoad(record, "tryLoadgift over try");

    protected override void LogShow(string placement, float timeDelay, AdECPMItem? unit)
    {
        Log.Write(placement, Record is null ? "showGift" : $"showGift timeDelay={timeDelay}");
        if (unit is not null)
            Log.Write(placement, $"showGift show net={NetworkName} idShow={unit.adsId}");
    }

    protected override void LogClicked(AdPlacementFull record, string id) => LogEvent(record, "Clicked", id);

    protected override void LogHidden(AdPlacementFull record, string id) => LogEvent(record, "Dismissed", id);

    private void OnRewardEarned(MaxAd ad)
    {
        // Without a shown record for this ad unit the event is dropped and the flag stays as it
        // was.
        if (ShownRecord("ReceivedReward", ad.AdUnitId) is not { } record)
            return;

        LogEvent(record, "ReceivedReward", ad.AdUnitId);
        Adapter.isRewardCom = true;
    }

    private void PostReward(AdPlacementFull record, AdCallBack cb, bool isEarned)
    {
        Log.Write(record.showPl, isEarned ? "_cbAD reward" : "_cbAD fail");
        Post(cb, isEarned ? AD_State.AD_REWARD_OK : AD_State.AD_REWARD_FAIL);
    }
}
