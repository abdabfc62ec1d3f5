/*
 * Puts a second ad on screen for a request that already has a first one. ShowSecondAdAlongside
 * serves the moment the first ad starts and ShowSecondAdAfter the moment it ends; full2TypeShow
 * decides which of them acts. Both go through showFull2, which applies the rules and lets
 * TrySecondAd work through the candidates. The two ads share one ShowRequest and its statusAds2
 * count, so the caller is told of an end only when the last of them is over.
 */
namespace tolvex.sdk;

// The second ad ("full2"), which goes on screen together with an interstitial or a rewarded ad, or when that closes.
public sealed partial class AdsHelper
{
    private const int AlongsideCloseButtonMs = 2000;
    private const int DefaultSecondNativeSeconds = 3;

    private int idxFull2ShowCircle;

    /// <summary>The network of the second ad that would show now; empty when there is none or it is unknown.</summary>
    public string full2WillShow(string placement, int lv)
    {
        // Asking is not free of effects: a refusal by checkShowFull2 sends a diagnostic event.
        if (checkShowFull2(placement, lv, is4Load: false) != ShowVerdict.Allowed || !AreSecondAdsServed)
            return "";

        foreach (int step in SecondCandidates())
        {
            // A step without an adapter or a kind is skipped, just like one with nothing loaded.
            if (SecondAdOf(step) is not var (adapter, kind) || !kind.IsLoaded(adapter, placement))
                continue;
            // The first loaded candidate settles the answer. If its network is unknown the result
            // is empty, and later candidates are not looked at.
            return step switch
            {
                StepId.AdMobLow or StepId.AdMobAppOpen => "admob",
                StepId.MaxAppOpen => adapter.getFullNetName(),
                StepId.AudienceNative or StepId.AudienceNativeAlt => "fb",
                _ => "",
            };
        }
        return "";
    }

    /// <summary>
    /// Without the AdMob adapter no second ad is served, not even one from another network. A
    /// full2TypeShow of 0 switches them off.
    /// </summary>
    private bool AreSecondAdsServed => adsAdmobMy is not null && currConfig.full2TypeShow > 0;

    private void ShowSecondAdAlongside(ShowRequest request, int level)
    {
        if (MayHaveSecondAd(request) && IsSecondAdAlongside(request.isFull))
        {
            showFull2(request, level, AlongsideCloseButtonMs, nameShowFullGift);
            return;
        }
        int type = currConfig.full2TypeShow;
        // Also sent when the second ad is merely due later. A rewarded request that allows one, at
        // type 5, gives "f9True5_" and the flags.
        Diagnose($"f{(request.isFull ? 0 : 9)}{request.isAllowShow2}{type}_{currConfig.fullFlagFor2vscl}");
        if (request.isFull)
            LogFull(request.Placement, $"showFull2 isAllowShow2={request.isAllowShow2} type2={type}");
    }

    // A request that has been given up gets none: the game has moved on, perhaps to another ad.
    private void ShowSecondAdAfter(ShowRequest request)
    {
        bool isCurrent = request == requestOnScreen && !request.HasEnded;
        // The first ad has ended, so there is no network to clash with and the close button needs
        // no delay.
        if (isCurrent && MayHaveSecondAd(request) && IsSecondAdAfter(request.isFull))
            showFull2(request, levelCurr4Full, closeButtonDelayMs: 0, netFG: "");
    }

    private void showFull2(ShowRequest request, int level, int closeButtonDelayMs, string netFG)
    {
        string placement = PlacementName.Second(request.Placement);
        // A refusal for the interval has already started a load in there, so nothing more is done
        // here.
        if (!MayShowSecondAd(request, placement, level))
            return;

        Rotation.KeepWithin(ref idxFull2ShowCircle, currConfig.full2StepShowCircle.Count);
        FIRhelper.logEvent("show_ads_full2_call");
        SdkUtil.logd($"ads full helper showFull2 call isHideBtClose={request.isHideBtClose}");
        LogFull(placement, "showFull2 show");
        // Beside or after a rewarded ad the delay is 1 second, as it is for a request that waits.
        // For other interstitials it is 0.
        var order = new ShowOrder(placement, request.isWaitAd || !request.isFull ? WaitOverlaySeconds : 0)
        {
            IsSecond = true,
            CloseButtonDelayMs = closeButtonDelayMs,
            HidesCloseButton = request.isHideBtClose,
            ClosesOnClick = request.isautoClosentfullwhenClick,
            SecondsUntilClosed = Prefs.GetInt("cf_time_close_ntfull2", DefaultSecondNativeSeconds),
        };
        // When nothing starts, the request's ad count is unchanged and the end of the first ad is
        // reported as usual.
        if (!showFull2Circle(request, order, netFG))
        {
            ReportWhenOffline("show_ads_full2_fail_not_con");
            loadFull2(placement, level, null);
            return;
        }

        isFullCallMissCB = false;
        // Only a real start clears the counters, so requests that found no ad still count towards
        // the next one.
        deltaloverCountFull = deltaloverCountFull2 = 0;
        CBShowFullGift?.Invoke(FullStarted);
    }

    private bool showFull2Circle(ShowRequest request, ShowOrder order, string nameFullGift)
    {
        LogFull(order.Placement, $"showFull2Circle idxFull2ShowCircle={idxFull2ShowCircle}"
            + $"-type={currConfig.full2TypeShow} isadmob={nameFullGift}-autoclose={order.ClosesOnClick} "
            + $"isShowWait={order.Delay > 0} timeNtdl={order.CloseButtonDelayMs / 1000f} "
            + $"isHideBtClose={order.HidesCloseButton}");
        if (!AreSecondAdsServed)
            return false;

        // The native ads get one more try at the end.
        var steps = SecondCandidates();
        // [AdMobNative, AdMobLow] becomes [AdMobNative, AdMobLow, AdMobNative]. The extra steps
        // are collected into their own list first, because the filter reads the very list that is
        // being extended.
        steps.AddRange([.. new[] { StepId.AdMobNative, StepId.MaxPlugin }.Where(steps.Contains)]);
        // The clash is tested before the start. At types 1 to 3 AdMobLow is passed over when the
        // first ad is AdMob's; from 4 on the first ad has closed, so it may run.
        return Rotation.Offer(steps, ref idxFull2ShowCircle, currConfig.full2StepShowCircle.Count,
            step => !Clashes(step, nameFullGift) && TrySecondAd(request, order, step));
    }

    /// <summary>AdMob cannot have two interstitials on screen at once.</summary>
    private bool Clashes(int step, string firstNetwork) =>
        step == StepId.AdMobLow && checkAdShowIsSame("admob", firstNetwork) && currConfig.full2TypeShow < AfterFull;

    private bool TrySecondAd(ShowRequest request, ShowOrder order, int step)
    {
        AdCallBack handler = state => OnSecondAdState(request, order.Placement, state);
        if (SecondAdOf(step) is not var (adapter, kind) || !AdShow.Start(cb => kind.Show(adapter, order, cb), handler))
            return false;

        whenShowFullOk(request, isWaitAd: order.Delay > 0, isSetTimeFull: true, isFullImgReTime: false);
        // Counts from the start for now; the close handling in OnSecondAdState moves it to the end
        // of the ad.
        tFull2Show = Now;
        FIRhelper.logEvent("show_ads_full2");
        FIRhelper.logEvent("show_ads_full2_" + step switch
        {
            StepId.AdMobAppOpen => "open",
            StepId.MaxAppOpen => "open6",
            _ => KindName(step, adapter),
        });
        return true;
    }

    private void OnSecondAdState(ShowRequest request, string placement, AD_State state)
    {
        LogFull(placement, $"showFull2Circle ads=openad state={state}");
        // The caller sees this start as AD_SHOW2, which tells it from the first ad's. Other states
        // before the end are not passed on.
        if (state == AD_State.AD_SHOW)
            request.Report(AD_State.AD_SHOW2);
        if (!state.IsEnd())
            return;

        isFullCallMissCB = true;
        SDKManager.Instance.closeWaitShowFull();
        // Passing request.isFull restarts the first ad's kind of interval as well: the gift
        // interval for a rewarded request, those of interstitials otherwise. tFull2Show is
        // restarted in both cases.
        onclickCloseFullGift(false, request.isFull, isFull2: true, isSetTimeFull: true, isfullImgrebytime: false);
        LogFull(placement, $"showFull2Circle callback call close = {request.Callback}");
        // With the first ad still up, the count drops from 2 to 1 and this end goes unreported;
        // the first ad's end is told later. If this ad is the last, the caller gets AD_CLOSE2 or
        // AD_SHOW_FAIL2.
        EndAd(request, state == AD_State.AD_CLOSE ? AD_State.AD_CLOSE2 : AD_State.AD_SHOW_FAIL2);
    }

    private List<int> SecondCandidates() =>
        Rotation.Candidates(currConfig.full2StepShowCircle, idxFull2ShowCircle, currConfig.full2StepShowRe);

    private (AdsBase Adapter, FullKind Kind)? SecondAdOf(int step) =>
        getAdsFromId(step) is { } adapter && FullKind.OfSecondStep(step, currConfig) is { } kind
            ? (adapter, kind)
            : null;
}
