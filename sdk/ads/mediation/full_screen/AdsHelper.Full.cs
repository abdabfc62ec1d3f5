using Myapi;

namespace tolvex.sdk;

// Interstitials, which the SDK calls "full".
public sealed partial class AdsHelper
{
    /// <summary>The last request that was accepted.</summary>
    private ShowRequest? fullShow;

    /// <summary>The level of the last request, for the reloads and second ads that follow it.</summary>
    public int levelCurr4Full { get; set; }

    /// <summary>An interstitial has started in this run.</summary>
    public bool isShowFulled { get; set; }

    /// <summary>Shows an interstitial, if the rules allow one now and an adapter has one.</summary>
    /// <param name="placement">With or without "full_".</param>
    /// <param name="level">The player's level.</param>
    /// <param name="countLose">The levels lost in a row; 0 when that is not counted.</param>
    /// <param name="typeShowImg">0 for the step lists, else fixed kinds. A placement's rule overrides it.</param>
    /// <param name="typeShowOnPlaying">1 when it would interrupt play; 2 also leaves the intervals running.</param>
    /// <param name="isWaitAd">Puts the waiting overlay up for a second first.</param>
    /// <param name="isHideBtClose">Hides the close button of a native ad.</param>
    /// <param name="ischecknumover">Applies the rule of one ad in so many requests.</param>
    /// <param name="cb">After true, receives the show's states and exactly one end. After false, nothing.</param>
    /// <param name="isCheckDeltaTime">Applies the least time between interstitials.</param>
    /// <param name="isAllowShow2">Allows a second ad.</param>
    public bool showFull(
        string placement, int level, int countLose, int typeShowImg, int typeShowOnPlaying, bool isWaitAd,
        bool isHideBtClose, bool ischecknumover = true, AdCallBack? cb = null, bool isCheckDeltaTime = true,
        bool isAllowShow2 = true)
    {
        placement = PlacementName.Full(placement);
        bool isSplash = IsSplash(placement);
        if (IsOff(FullFormat) || isRemoveAdsInterval())
            return RefuseFull(placement, "showFull is removed ads");
        if (!IsGoodMoment(placement, nameof(showFull), interruptsPlay: typeShowOnPlaying > 0)
            || (ischecknumover && !isSplash && !CountFullRequest(placement, level))
            || !PassesLoseRule(placement, level, countLose))
            return false;

        var rule = getCfAdsPlacement(placement, -1);
        if (rule is { flagShow: <= 0 })
            return RefuseFull(placement, "showFull is disable ads with placement");

        Rotation.KeepWithin(ref idxFullShowCircle, currConfig.fullStepShowCircle.Count);
        int verdict = checkShowFull(placement, isSplash, level, isCheckDeltaTime);
        if (verdict is not (ShowVerdict.Allowed or ShowVerdict.ImageOnly))
        {
            LogFull(placement, $"showFull checkShowFull={verdict}");
            if (verdict == ShowVerdict.TooSoon)
                loadFull4ThisTurn(placement, isSplash, level, 0, ischecknumover);
            return false;
        }

        var request = new ShowRequest(placement, cb)
        {
            isFull = true,
            isWaitAd = isWaitAd,
            isHideBtClose = isHideBtClose,
            ischecknumover = ischecknumover,
            typeShowOnPlaying = typeShowOnPlaying,
            isAllowShow2 = isAllowShow2 && verdict == ShowVerdict.Allowed,
            IsImageReplacement = verdict == ShowVerdict.ImageOnly,
        };
        return StartFull(request, level, ChooseKinds(request, rule?.flagShow - 1 ?? typeShowImg));
    }

    /// <summary>Whether <see cref="showFull"/> would show an ad now. It counts no request.</summary>
    public bool checkFullWillShow(string placement, bool isSplash, int level, bool isShowOnPlaying, bool ischecknumover)
    {
        placement = PlacementName.Full(placement);
        if (IsOff(FullFormat))
            return RefuseFull(placement, "checkFullWillShow is removed ads");
        if (!IsGoodMoment(placement, nameof(checkFullWillShow), isShowOnPlaying))
            return false;
        if (ischecknumover && !isSplash && !IsNextRequestDue(level))
        {
            return RefuseFull(placement,
                $"checkFullWillShow count4ShowFull={deltaloverCountFull + 1}; numOverShowFull={RequestsPerAd(level)}");
        }

        int verdict = checkShowFull(placement, isSplash, level, isCheckDeltaTime: true);
        return verdict is ShowVerdict.Allowed or ShowVerdict.ImageOnly
            ? isFull4Show(placement, isOpenAds: false, isAll: true)
            : RefuseFull(placement, $"checkFullWillShow checkShowFull={verdict}");
    }

    private int ChooseKinds(ShowRequest request, int typeShowImg)
    {
        if (request.IsImageReplacement)
        {
            LogFull(request.Placement, "showFull show img replace");
            return typeShowImg > 0 ? typeShowImg : ImageKinds;
        }
        if (!checkShowLogicFullRw(request.Placement))
            return typeShowImg;
        LogFull(request.Placement, "showFull show rw logic");
        return FirstRewardedKinds + currConfig.fullRwType;
    }

    private bool StartFull(ShowRequest request, int level, int typeShowImg)
    {
        string placement = request.Placement;
        FIRhelper.logEvent("show_ads_full_call");
        if (IsSplash(placement))
            FIRhelper.logEvent("show_ads_full_resume_call");
        LogFull(placement, $"showFull call isHideBtClose={request.isHideBtClose}");

        levelCurr4Full = level;
        var levelLists = currConfig.GetStepLevelShowfull(level);
        nameShowFullGift = fullWillShow(placement, levelLists);
        if (showFullCircle(request, typeShowImg, levelLists, isDelayShow: full2WillShow(placement, level) != ""))
        {
            OnFullAccepted(request);
            return true;
        }

        ReportWhenOffline("show_ads_full_fail_not_con");
        string next = placement == AdsBase.PLFullSplash ? AdsBase.PLFullDefault : placement;
        loadFull4ThisTurn(next, IsSplash(placement), level, 0, request.ischecknumover);
        return false;
    }

    private void OnFullAccepted(ShowRequest request)
    {
        fullShow = request;
        isFullCallMissCB = false;
        statuschekAdsFullOpenErr = 1;
        deltaloverCountFull = fullStoreCountLose = 0;
        LogEventApi.Instance.LogAds(AdsTypeLog.Interstitial, request.Placement);
        ShowSecondAdAlongside(request, levelCurr4Full);
        AnalyticCommonParam.Instance.countShowAdsFull = CountOneMore(FullsShownKey);
        checkLogVipAds();
        CBShowFullGift?.Invoke(FullStarted);
    }

    private static bool IsSplash(string placement) => placement is AdsBase.PLFullSplash or AdsBase.PLFullResume;

    private static bool RefuseFull(string placement, string reason)
    {
        LogFull(placement, reason);
        return false;
    }

    private static void LogFull(string placement, string text) => SdkUtil.logd($"ads full {placement} helper {text}");
}
