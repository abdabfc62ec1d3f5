/*
 * Shows a rewarded ad from request to end. showGift turns a request down while gifts are off,
 * another ad has the screen, or checkShowGift refuses. StartGift then offers the request to
 * AdMob's high-priority ad, followed by the rotation, and TryGift takes the screen for the first
 * adapter that starts. Later states arrive in OnGiftState, which passes them to the request and,
 * at the end, restarts the interval and lets EndAd free the screen. The allowance, tGiftShow and
 * the rotation index are shared with the loading code.
 */
using Myapi;

namespace tolvex.sdk;

// Rewarded ads, which the SDK calls "gift".
public sealed partial class AdsHelper
{
    /// <summary>A shorter pause between a rewarded ad and the next interstitial counts as none.</summary>
    private const int ShortestPauseAfterGiftMs = 2000;

    /// <summary>The last request that was accepted.</summary>
    private ShowRequest? giftShow;

    private long tGiftShow;
    private int idxGiftShowCircle;

    /// <summary>The level of the last request, for the reload that follows it.</summary>
    public int levelCurr4Gift { get; set; }

    /// <summary>
    /// Shows a rewarded ad. The callback receives the show, <see cref="AD_State.AD_SHOW_MISS_CB"/> when the ad outlasts
    /// a few seconds, the reward state and exactly one end.
    /// </summary>
    /// <returns>A <see cref="GiftResult"/>.</returns>
    public int showGift(
        string placement, int lv, bool isShowWait, AdCallBack? cb, bool isHideBtClose = false, bool isAllowShow2 = true,
        bool isautoClosentfullwhenClick = true)
    {
        placement = PlacementName.Gift(placement);
        if (AreGiftsOff(placement, nameof(showGift)))
            return GiftResult.SwitchedOff;
        if (IsScreenTaken($"ads gift {placement} helper showGift"))
            return GiftResult.AnotherAdShowing;

        // The index outlives a call while the rotation's length comes from the current
        // configuration, so it is brought into range before giftWillShow and showGiftCircle start
        // from it.
        Rotation.KeepWithin(ref idxGiftShowCircle, currConfig.giftStepShowCircle.Count);
        levelCurr4Gift = lv;
        int verdict = checkShowGift();
        if (verdict != ShowVerdict.Allowed)
        {
            LogGift(placement, $"showGift checkShowGift={verdict}");
            // A wait for the interval is used to get an ad ready. With NoMoreToday a load would be
            // pointless, as loadGift4ThisTurn stops on the same spent allowance.
            if (verdict == ShowVerdict.TooSoon)
                loadGift4ThisTurn(placement, lv, null);
            return GiftResult.NotAllowedNow;
        }

        return StartGift(lv, new ShowRequest(placement, cb)
        {
            isFull = false,
            isWaitAd = isShowWait,
            isHideBtClose = isHideBtClose,
            isAllowShow2 = isAllowShow2,
            isautoClosentfullwhenClick = isautoClosentfullwhenClick,
        });
    }

    /// <summary>Applies the day's allowance and the interval.</summary>
    /// <returns>A <see cref="ShowVerdict"/>.</returns>
    public int checkShowGift()
    {
        // Counts what is left of the day, not what was shown, so zero means the allowance is
        // spent.
        if (countGiftShowOfDay <= 0)
        {
            SdkUtil.logd($"ads gift helper checkShowgift over num show of day, to={currConfig.giftTotalOfday}");
            return ShowVerdict.NoMoreToday;
        }
        // With giftDeltatime 30000 and tGiftShow 100000, a call at 120000 is TooSoon and one at
        // 130000 is Allowed.
        long elapsed = Now - tGiftShow;
        if (elapsed >= currConfig.giftDeltatime)
            return ShowVerdict.Allowed;
        SdkUtil.logd($"ads gift helper checkShowGift + d:{currConfig.giftDeltatime} dt:{elapsed}");
        return ShowVerdict.TooSoon;
    }

    private int StartGift(int lv, ShowRequest request)
    {
        string placement = request.Placement;
        LogGift(placement, $"showGift lv={lv}");
        FIRhelper.logEvent("show_ads_reward_call");
        // Only a forecast, needed to compare networks before anything starts. TryGift overwrites
        // it with the network it really offers.
        nameShowFullGift = giftWillShow(placement);
        float stagger = checkAdShowIsSame(full2WillShow(placement, lv), nameShowFullGift) ? StaggerSeconds : 0;
        // The delays add up: a matching second ad gives 0.1 seconds, the wait overlay 1, both
        // together 1.1.
        if (!showGiftCircle(request, stagger + (request.isWaitAd ? WaitOverlaySeconds : 0)))
        {
            ReportWhenOffline("show_ads_reward_fail_not_con");
            loadGift4ThisTurn(placement, lv, null);
            return GiftResult.NoAd;
        }

        giftShow = request;
        // The end of this request is now outstanding. OnGiftState sets the flag again only for the
        // request held in giftShow, so a late end of an earlier one does not count.
        isGiftCallMissCB = false;
        AnalyticCommonParam.Instance.countShowAdsGift = CountOneMore(GiftsShownKey);
        checkLogVipAds();
        LogEventApi.Instance.LogAds(AdsTypeLog.Reward, placement);
        After(GiftWatchdogSeconds, waitCheckCbGiftErr);
        // Has to follow the start, because it hands on nameShowFullGift as the network that is
        // really on screen.
        ShowSecondAdAlongside(request, lv);
        CBShowFullGift?.Invoke(GiftStarted);
        return GiftResult.Shown;
    }

    private bool showGiftCircle(ShowRequest request, float delay)
    {
        string placement = request.Placement;
        LogGift(placement, $"showGiftCircle idxgiftShowCircle={idxGiftShowCircle}");
        // This ad stands outside the rotation, so the index stays where it is. If it fails to
        // start, the rotation still gets its turn.
        if (HighPriorityGift(placement) is { } adMob)
        {
            LogGift(placement, "showGiftCircle show admob high priority");
            if (TryGift(request, adMob, delay, isHighPriority: true))
                return true;
        }
        return Rotation.Offer(GiftCandidates(), ref idxGiftShowCircle, currConfig.giftStepShowCircle.Count,
            step => LoadedGift(step, placement) is { } adapter && TryGift(request, adapter, delay));
    }

    private bool TryGift(ShowRequest request, AdsBase adapter, float delay, bool isHighPriority = false)
    {
        nameShowFullGift = adapter.getGiftNetName();
        // The handler holds its own request and adapter, so a late state still reaches the request
        // it belongs to.
        AdCallBack handler = state => OnGiftState(request, adapter, isHighPriority, state);
        if (!AdShow.Start(cb => adapter.showGift(request.Placement, delay, cb), handler))
            return false;

        // Reached only after a start, so an adapter that fails costs neither allowance nor
        // interval.
        subCountShowGift();
        typeFullGift = 1;
        TakeScreen(request);
        tGiftShow = Now;
        FIRhelper.logEvent("show_ads_reward");
        FIRhelper.logEvent($"show_ads_reward_{adapter.adsType}");
        if (isHighPriority)
            FIRhelper.logEvent($"show_ads_reward_{adapter.adsType}_high");
        FIRhelper.logEvent("show_ads_total");
        logCountTotal();
        if (request.isWaitAd)
            SDKManager.Instance.showWait4ShowFull();
        return true;
    }

    private void OnGiftState(ShowRequest request, AdsBase adapter, bool isHighPriority, AD_State state)
    {
        LogGift(request.Placement, $"showGiftCircle callback ads={adapter.adsType}, state={state}");
        if (state == AD_State.AD_SHOW)
            bgFullGift.Active = false;
        if (!state.IsEnd())
        {
            request.Report(state);
            return;
        }

        // Or-assignment keeps a flag that is already set when an older request ends.
        isGiftCallMissCB |= request == giftShow;
        onclickCloseFullGift(false, isFull: false, isFull2: false, isSetTimeFull: false, isfullImgrebytime: false);
        // Must come before EndAd. A second ad that starts here raises statusAds2 from 1 to 2, so
        // EndAd only lowers it to 1 and the caller hears nothing until that ad ends too. After
        // EndAd the screen would be free and the request no longer current.
        ShowSecondAdAfter(request);
        EndAd(request, state);
        if (isHighPriority)
            PostponeNextFull();
    }

    /// <summary>
    /// Moves the start of the interstitial interval, so that it ends no sooner than the rules' pause.
    /// </summary>
    private void PostponeNextFull()
    {
        int pause = currConfig.fullDeltaTime4Gift;
        // With a pause of 10000, an interval of 30000 and Now at 100000, the start becomes at
        // least 80000, so the interval ends at 110000. Max keeps a later start, so the wait is
        // never shortened.
        if (pause > ShortestPauseAfterGiftMs)
            tFullShow = Math.Max(tFullShow, Now + pause - (TimedDayRule?.deltaTime ?? fullDeltalTimeCurr));
    }

    private bool AreGiftsOff(string placement, string operation)
    {
        if (!isDisableAds(GiftFormat))
            return false;
        LogGift(placement, $"{operation} is dis");
        return true;
    }

    private static void LogGift(string placement, string text) => SdkUtil.logd($"ads gift {placement} helper {text}");
}
