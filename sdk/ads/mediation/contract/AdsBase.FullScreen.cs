namespace tolvex.sdk;

// Full-screen ads. timeDelay is the seconds before the ad appears; isShow2 marks the second ad of a request.
public abstract partial class AdsBase
{
    // The answers of the get…Loaded queries.
    public const int NotLoaded = 0;
    public const int Loaded = 1;
    public const int LoadedHighPriority = 2;

    private const float ReloadDelaySeconds = 2;

    // Whether the app-open, native or interstitial show in progress is a second ad.
    public bool isOpenAd2;
    public bool isFullNt2;
    public bool isFull2;

    // The network behind the ad of each kind that was loaded or shown last.
    public string fullAdNetwork = "";
    public string fullRwInterAdNetwork = "";
    public string fullRwRwAdNetwork = "";
    public string giftAdNetwork = "";

    /// <summary>Whether the rewarded ad in progress has earned its reward.</summary>
    public bool isRewardCom;

    public int adsFullSubType { get; set; }

    public virtual void loadOpenAd(string placement, AdCallBack? cb) => Refuse(cb);

    public virtual bool showOpenAd(string placement, float timeDelay, bool isShow2, bool isDelay, AdCallBack? cb) =>
        false;

    public virtual int getOpenAdLoaded(string placement) => LoadedState(getPlOpenAd(placement));

    public virtual void loadNativeFull(string placement, AdCallBack? cb) { }

    /// <summary>The close button appears after timeNtDl ms; the ad closes itself after timeClose seconds.</summary>
    public virtual bool showNativeFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb) => false;

    public virtual int getNativeFullLoaded(string placement) => LoadedState(getPlNtFull(placement, true));

    public virtual void loadNativeIcFull(string placement, AdCallBack? cb) { }

    /// <inheritdoc cref="showNativeFull"/>
    public virtual bool showNativeIcFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb) => false;

    public virtual int getNativeIcFullLoaded(string placement) => LoadedState(getPlNtIcFull(placement, true));

    public abstract void loadFull(string placement, AdCallBack? cb);

    public abstract bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb);

    /// <summary>Drops the placement's loaded interstitial, so that a new one can load.</summary>
    public abstract void clearCurrFull(string placement);

    public virtual int getFullLoaded(string placement) => LoadedState(getPlFull(placement, true));

    public virtual string getFullNetName() => fullAdNetwork;

    public virtual void loadFullRwInter(string placement, AdCallBack? cb) { }

    public virtual bool showFullRwInter(string placement, float timeDelay, bool isShow2, AdCallBack? cb) => false;

    public virtual int getFullRwInterLoaded(string placement) => LoadedState(getPlFullRwInter(placement, true));

    public virtual string getFullRwInterNetName() => fullRwInterAdNetwork;

    public virtual void loadFullRwRw(string placement, AdCallBack? cb) { }

    public virtual bool showFullRwRw(string placement, float timeDelay, bool isShow2, AdCallBack? cb) => false;

    public virtual int getFullRwRwLoaded(string placement) => LoadedState(getPlFullRwRw(placement, true));

    public virtual string getFullRwRwNetName() => fullRwRwAdNetwork;

    public abstract void loadGift(string placement, AdCallBack? cb);

    public abstract bool showGift(string placement, float timeDelay, AdCallBack? cb);

    /// <summary>Drops the placement's loaded rewarded ad, so that a new one can load.</summary>
    public abstract void clearCurrGift(string placement);

    public virtual int getGiftLoaded(string placement) => LoadedState(getPlGift(placement));

    public virtual string getGiftNetName() => giftAdNetwork;

    // The adapter's own steps, each of which asks for the record's current rung. The facade never calls them.
    public virtual void tryLoadOpenAd(AdPlacementFull adpl) { }

    public virtual void tryLoadNativeFull(AdPlacementFull adpl) { }

    public virtual void tryLoadNativeIcFull(AdPlacementFull adpl) { }

    public abstract void tryLoadFull(AdPlacementFull adpl);

    public virtual void tryLoadFullRwInter(AdPlacementFull adpl) { }

    public virtual void tryLoadFullRwRw(AdPlacementFull adpl) { }

    public abstract void tryloadGift(AdPlacementFull adpl);

    /// <summary>For the adapter to call when a full-screen ad has closed or failed: the next one is loaded.</summary>
    public void onFullClose(string placement)
    {
        string next = advhelper.isFullLoadWhenClose && placement != PLFullSplash ? placement : PLFullDefault;
        AdsProcessCB.Instance().Enqueue(
            () => advhelper.loadFull4ThisTurn(next, false, advhelper.levelCurr4Full, 0, ischecknumover: false),
            ReloadDelaySeconds);
    }

    /// <summary>For the adapter to call when a rewarded ad has closed.</summary>
    public void onGiftClose(string placement)
    {
        if (!advhelper.isGiftLoadWhenClose)
            return;
        AdsProcessCB.Instance().Enqueue(
            () => advhelper.loadGift4ThisTurn(placement, advhelper.levelCurr4Gift, null), ReloadDelaySeconds);
    }

    /// <summary>What the get…Loaded queries answer for a record. An adapter with priorities overrides it.</summary>
    protected virtual int LoadedState(AdPlacementFull? record) => record is { isloaded: true } ? Loaded : NotLoaded;
}
