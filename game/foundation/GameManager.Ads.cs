using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class GameManager
{
    /// <summary>The result of <see cref="ShowAdsGift"/> for an ad that has started.</summary>
    public const int AdStarted = 0;

    private const int AdaptiveSize = -2;
    private const int AnyLevel = -1;

    /// <summary>Whether a rewarded ad is showing.</summary>
    public static bool IsPause { get; private set; }

    /// <summary>The level number that the SDK's ad rules work with.</summary>
    public static int AdRulesLevel => GameRes.GetLevel(Level_type.Normal, 1);

    /// <summary>The start scene makes the facade, so it is there for as long as the game is.</summary>
    private static AdsHelper Ads => AdsHelper.Instance!;

    /// <param name="placement">The banner's placement.</param>
    /// <param name="dfFlapShow">From 1 on, the banner is collapsible and lies this far off centre.</param>
    public void ShowBanner(string placement, int dfFlapShow) => Ads.showBanner(
        placement, AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Portraid, dfFlapShow >= 1 ? 1 : 0,
        AdaptiveSize, AdaptiveSize, Math.Max(dfFlapShow, 0), 1, AnyLevel);

    /// <summary>Shows an interstitial if the rules allow one, and tells whether it did.</summary>
    /// <param name="txt">The placement, without its prefix.</param>
    /// <param name="level">The level number for the rules.</param>
    /// <param name="action">Runs at the end of each ad, a chained second one included; at once without an ad.</param>
    /// <param name="index">The show flag of a placement that has no rule yet; below 0, such a placement is off.</param>
    /// <param name="isShow2">Whether a second ad may follow.</param>
    public bool ShowAdsFull(string txt, int level, Action? action, int index, bool isShow2)
    {
        bool isShowing = Ads.getCfAdsPlacement("full_" + txt, index) is { flagShow: > 0 } rule && Ads.showFull(
            txt, level, LogTracker.ConsecutiveLose(LogTracker.CurrentMode), typeShowImg: rule.flagShow - 1,
            typeShowOnPlaying: 0, isWaitAd: false, isHideBtClose: false, ischecknumover: true, OnState,
            isCheckDeltaTime: true, isAllowShow2: isShow2);
        if (!isShowing)
            action?.Invoke();
        return isShowing;

        void OnState(AD_State state)
        {
            if (state.IsEnd())
                action?.Invoke();
        }
    }

    /// <summary>Shows a rewarded ad. Returns <see cref="AdStarted"/>, or the SDK's code for why it did not.</summary>
    /// <param name="placement">The placement, without its prefix.</param>
    /// <param name="level">The level number for the rules.</param>
    /// <param name="onComplete">Runs when the reward is earned.</param>
    /// <param name="onFailed">Runs when the ad cannot start, and at the end of every ad, even a rewarded one.</param>
    public int ShowAdsGift(string placement, int level, Action? onComplete, Action? onFailed = null)
    {
        int result = Ads.showGift(placement, level, isShowWait: false, OnState,
            isHideBtClose: false, isAllowShow2: true, isautoClosentfullwhenClick: true);
        if (result == AdStarted)
            IsPause = true;
        else
            onFailed?.Invoke();
        return result;

        void OnState(AD_State state)
        {
            if (state.IsEnd())
            {
                IsPause = false;
                onFailed?.Invoke();
            }
            else if (state == AD_State.AD_REWARD_OK && onComplete is not null)
            {
                Ads.setTimeShowFull();
                onComplete();
            }
        }
    }
}
