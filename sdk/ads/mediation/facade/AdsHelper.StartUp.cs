/*
 * Brings the adapters up and preloads the first ads. OnFirstFrame prepares counters, rules and
 * lists, then wrapperInitAds leads to initAds, at once or after the tracking request, and initAds
 * starts the adapters and the timed Preload. Separately, onAdsInitSuc lets banners through and
 * replays those held back; a timer calls it even if nothing else has.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const float LatestStartSeconds = 7;
    private const float TrackingAnswerSeconds = 10;
    /// <summary>
    /// Preload waits these three one after another, so the interstitial is due 2.3 s and the
    /// rewarded ad 8.3 s after initAds.
    /// </summary>
    private const float SplashPreloadSeconds = 0.2f;
    private const float FullPreloadSeconds = 2.1f;
    private const float GiftPreloadSeconds = 6;

    // Whether an interstitial and a rewarded ad are preloaded at the start, and the placement that has just closed.
    public bool isFullLoadStart { get; init; }
    public bool isGiftLoadStart { get; init; }
    public bool isFullLoadWhenClose { get; init; }
    public bool isGiftLoadWhenClose { get; init; }

    /// <summary>The adapters have been told to start.</summary>
    public bool isinitCall { get; private set; }

    /// <summary>The adapters count as started. Banner requests wait for it.</summary>
    public bool isInitSuc { get; private set; }

    /// <summary>Starts the adapters, at once or when the player has answered the tracking request.</summary>
    public void wrapperInitAds()
    {
        if (GameHelper.isRequestIDFA())
        {
            GameHelper.requestIDFA();
            // This is the latest start: if initAds has already run by then, isinitCall makes the
            // timed call return early.
            After(TrackingAnswerSeconds, initAds);
        }
        else
        {
            initAds();
        }

        if (listAds.TryGetValue(StepId.AdMobLow, out var lowFloor) && isShowOpenAds(isShowFirst: true) > 0)
            AdsProcessCB.Instance().Enqueue(() => lowFloor.loadFull(AdsBase.PLFullSplash, null), SplashPreloadSeconds);
    }

    public IEnumerable<Wait> waitIosInitAds()
    {
        yield return Wait.Seconds(0.5f);
        // Instance is read after the wait, so nothing starts if it has been cleared meanwhile.
        Instance?.wrapperInitAds();
    }

    public void initAds()
    {
        if (isinitCall)
        {
            SdkUtil.logd("ads helper re call init ads");
            return;
        }
        // Set before the loop, so that a call arriving from within an adapter's InitAds returns at
        // the check above.
        isinitCall = true;
        SdkUtil.logd("ads helper init ads");
        foreach (var adapter in listAds.Values)
            adapter.InitAds();
        StartTask(Preload());
    }

    /// <summary>Marks the adapters started, and replays the banner requests that waited for it.</summary>
    public void onAdsInitSuc()
    {
        SdkUtil.logd($"ads helper onAdsInitSuc wbn={isWaitShowBanner}, wbncl={isWaitShowCollapseBanner}, wrect=False");
        // Has to precede the replay, because banner requests are held back until it is set.
        isInitSuc = true;
        if (isWaitShowBanner)
        {
            // Cleared first, so that a later onAdsInitSuc does not replay the same request.
            isWaitShowBanner = false;
            showBanner(memPlacementBn, bnPos, bnOrien, bnNmFlagCl, bnWidth, bnMaxH, bnDxCenter);
        }
        if (isWaitShowCollapseBanner)
        {
            isWaitShowCollapseBanner = false;
            showBannerCollapse(memPlacementCl, bnCollapsePos, bnOrien, bnClWidth, bnMaxH, bnClDxCenter);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!isRegistered)
            return;
        currConfig.checkDayActive();
        checkTotalShowGiftFull();
        // Comes before BuildLists because it may parse step lists anew, and those still have to be
        // pruned and filled.
        checkSpecialCon(isForceNew: true);
        BuildLists();
        statusLogicIron = 0;
        wrapperInitAds();
        After(LatestStartSeconds, onAdsInitSuc);
        checkRemoveAdsInterval();
        GameHelper.cfCheckAdErr(Prefs.GetInt("cf_check_ad_err") == 1);
        FIRhelper.logEvent("splash_session");
    }

    private IEnumerable<Wait> Preload()
    {
        yield return Wait.Seconds(SplashPreloadSeconds);
        if (isShowOpenAds(isShowFirst: true) > 0)
            GameHelper.Instance.loadAppOpenAdFull4First();

        yield return Wait.Seconds(FullPreloadSeconds);
        if (isFullLoadStart)
            loadFull4ThisTurn(AdsBase.PLFullSplash, isSplash: false, GameRes.GetLevel(), 0, ischecknumover: false);
        if (!isGiftLoadStart)
            yield break;

        yield return Wait.Seconds(GiftPreloadSeconds);
        loadGift4ThisTurn(AdsBase.PLGiftDefault, GameRes.GetLevel(), null);
    }
}
