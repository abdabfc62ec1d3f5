namespace tolvex.sdk;

public sealed partial class AdsMaxMy
{
    public override void loadOpenAd(string placement, AdCallBack? cb) => AppOpen.Load(placement, cb);
    public override void tryLoadOpenAd(AdPlacementFull adpl) => AppOpen.Request(adpl);
    public override int getOpenAdLoaded(string placement) => AppOpen.LoadedState(placement);

    public override bool showOpenAd(string placement, float timeDelay, bool isShow2, bool isDelay, AdCallBack? cb)
    {
        isOpenAd2 = isShow2;
        return AppOpen.Show(placement, ShowTiming.ForAppOpen(timeDelay, isDelay), cb, Bridge.showOpenAd);
    }

    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFull.Load(placement, cb);
    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFull.Request(adpl);
    public override int getNativeFullLoaded(string placement) => NativeFull.LoadedState(placement);

    public override bool showNativeFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        isFullNt2 = isShow2;
        return NativeFull.Show(placement, ShowTiming.After(timeDelay), cb, name =>
            Bridge.showNativeFull(name, timeClose, timeNtDl, isAutoCloseWhenClick));
    }

    // The formats that the plugin does not serve.
    public override void loadBanner(string placement, AdCallBack? cb) => Refuse(cb);
    public override void loadFull(string placement, AdCallBack? cb) => Refuse(cb);
    public override void loadGift(string placement, AdCallBack? cb) => Refuse(cb);
    public override void tryLoadBanner(AdPlacementBanner adpl) => Refuse(adpl.cbLoad);
    public override void tryLoadFull(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
    public override void tryloadGift(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        isFull2 = isShow2;
        return false;
    }
}
