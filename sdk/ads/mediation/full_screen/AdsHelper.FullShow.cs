/*
 * Offers an interstitial request to its candidate steps and follows the accepted ad to its end.
 * showFullCircle builds the list, and Rotation.Offer hands each step to TryFull until one adapter
 * accepts. TryFull then does the bookkeeping of a started ad: counts, intervals, the screen and
 * analytics. Later states arrive in OnFullState, which passes them to the request and, at the end,
 * closes the ad, gives a second ad its chance and finishes the request.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const int SplashNativeSeconds = 3;
    /// <summary>
    /// Used when the preference is not set; the first-open placement does not read the preference
    /// at all.
    /// </summary>
    private const int DefaultNativeSeconds = 5;

    private bool showFullCircle(ShowRequest request, int typeShowImg, StepLevelShowfull? slvf, bool isDelayShow)
    {
        string placement = request.Placement;
        LogFull(placement, $"showFullCircle idx={idxFullShowCircle} typeShowImg={typeShowImg} delay={isDelayShow}");
        var (steps, rotationLength) = Candidates(typeShowImg, slvf);
        if (slvf is not null)
            LogFull(placement, $"showFullCircle step=lv{slvf.startlevel}-{slvf.endLevel}:{Listed(steps)}");

        // A step that is asked moves the index on even if it has no ad. In a rotation of three at
        // index 1, a miss and then a success take it to 2 and then 0. Fixed kinds come with a
        // length of 0 and leave it alone.
        if (!Rotation.Offer(steps, ref idxFullShowCircle, rotationLength, step => TryFull(request, step, isDelayShow)))
            return false;
        if (IsSplash(placement))
            FIRhelper.logEvent("show_ads_full_resume");
        return true;
    }

    private bool TryFull(ShowRequest request, int step, bool isDelayShow)
    {
        var kind = FullKind.OfStep(step, currConfig);
        // False sends the offer on to the next candidate, as does a refusal by the adapter below.
        if (getAdsFromId(step) is not { } adapter || !kind.IsLoaded(adapter, request.Placement))
            return false;

        bool isNative = StepId.IsNativeFull(step);
        nameShowFullGift = kind.Network(adapter);
        var order = OrderFull(request, isNative, isDelayShow ? StaggerSeconds : 0);
        // AdShow queues a state raised while the show call is still running, so even an immediate
        // end does not reach OnFullState from inside that call, ahead of the bookkeeping below.
        if (!AdShow.Start(cb => kind.Show(adapter, order, cb), state => OnFullState(request, adapter, isNative, state)))
            return false;

        if (!isNative)
            statuschekAdsFullCloseErr = AdIsUp;
        // Counted only after acceptance, so a refused rewarded ad uses up none of its limits.
        if (StepId.IsRewardedAsFull(step))
            CountFullRw();
        subCountShowFull();
        whenShowFullOk(request, request.isWaitAd, request.RestartsIntervals, request.IsImageReplacement);
        FIRhelper.logEvent("show_ads_total");
        FIRhelper.logEvent("show_ads_full");
        FIRhelper.logEvent($"show_ads_full_{KindName(step, adapter)}");
        logCountTotal();
        return true;
    }

    // A native ad appears at once, and staggers its close button instead.
    private static ShowOrder OrderFull(ShowRequest request, bool isNative, float stagger) =>
        new(request.Placement, (request.isWaitAd ? WaitOverlaySeconds : 0) + (isNative ? 0 : stagger))
        {
            CloseButtonDelayMs = (int)(stagger * 1000),
            HidesCloseButton = request.isHideBtClose,
            ClosesOnClick = true,
            SecondsUntilClosed = request.Placement == AdsBase.PLFullSplash
                ? SplashNativeSeconds
                : Prefs.GetInt("cf_time_close_ntfull", DefaultNativeSeconds),
        };

    /// <summary>The bookkeeping of an interstitial or a second ad that has started.</summary>
    private void whenShowFullOk(ShowRequest request, bool isWaitAd, bool isSetTimeFull, bool isFullImgReTime)
    {
        isShowFulled = true;
        typeFullGift = 0;
        TakeScreen(request);
        // When false, both intervals keep running as if no ad had shown.
        if (isSetTimeFull)
            RestartFullIntervals(isFullImgReTime);
        if (isWaitAd)
            SDKManager.Instance.showWait4ShowFull();
    }

    private void OnFullState(ShowRequest request, AdsBase adapter, bool isNative, AD_State state)
    {
        string handler = $"ads full {(isNative ? "nt " : "")}{request.Placement} helper showFullCircle callback";
        SdkUtil.logd(isNative ? $"{handler} state={state}" : $"{handler} ads={adapter.adsType}, state={state}");
        // An end clears these too, so an ad that ends without ever reporting AD_SHOW does not
        // leave the overlay up.
        if (state == AD_State.AD_SHOW || state.IsEnd())
        {
            bgFullGift.Active = false;
            SDKManager.Instance.closeWaitShowFull();
        }
        if (!state.IsEnd())
        {
            request.Report(state);
            return;
        }

        // The end of an older request must not reset the watch over a newer one.
        if (request == fullShow)
            (isFullCallMissCB, statuschekAdsFullOpenErr, statuschekAdsFullCloseErr) = (true, 0, 0);
        onclickCloseFullGift(
            false, isFull: true, isFull2: false, request.RestartsIntervals, request.IsImageReplacement);
        // Runs after the first ad is closed but before EndAd, which alone receives the end state;
        // request.Report gets only the states before it.
        ShowSecondAdAfter(request);
        if (request.statusAds2 == 1)
            SdkUtil.logd($"{handler} call close = {request.Callback}");
        EndAd(request, state);
    }

    /// <summary>What analytics events call the kind of ad that a step shows.</summary>
    private static string KindName(int step, AdsBase adapter) => step switch
    {
        StepId.AdMobNative => "nt",
        StepId.MaxPlugin => "nt6",
        StepId.AudienceNative or StepId.AudienceNativeAlt => "nt1",
        StepId.AdMobRewardedInterstitial => "rwinter0",
        StepId.AdMobRewarded => "rwrw0",
        StepId.IronSourceRewarded => "rwrw3",
        StepId.MaxRewarded => "rwrw6",
        _ => $"{adapter.adsType}",
    };
}
