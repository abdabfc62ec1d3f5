namespace tolvex.sdk;

/// <summary>
/// An adapter whose network is not in this build. It never becomes enabled, and every load fails at once.
/// </summary>
public abstract class DisabledAdapter : AdsBase
{
    public override void AdsAwake() { }

    public override void InitAds() { }

    public override void loadBanner(string placement, AdCallBack? cb) => Refuse(cb);

    public override void hideBanner() { }

    public override void destroyBanner() { }

    public override void tryLoadFull(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override void loadFull(string placement, AdCallBack? cb) => Refuse(cb);

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        isFull2 = isShow2;
        return false;
    }

    public override void clearCurrFull(string placement) { }

    public override void tryloadGift(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override void loadGift(string placement, AdCallBack? cb) => Refuse(cb);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) => false;

    public override void clearCurrGift(string placement) { }

    protected override int LoadedState(AdPlacementFull? record) => NotLoaded;

    /// <summary>Refuses a request, and logs the reason when somebody waits for the answer.</summary>
    protected static bool Refuse(AdCallBack? cb, string reason)
    {
        if (cb is not null)
            SdkUtil.logd(reason);
        return Refuse(cb);
    }

    protected static void FailLoad(AdPlacementBase record, string reason)
    {
        SdkUtil.logd(reason);
        record.AnswerLoad(AD_State.AD_LOAD_FAIL);
    }
}
