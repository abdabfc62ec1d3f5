/*
 * Answers ad requests without acting on them: the void methods do nothing, and the rest return a
 * constant whatever the arguments.
 */
namespace tolvex.sdk;

// PENDING(mediation): delete this file when the real facade lands.
public sealed partial class AdsHelper
{
    public AdCfPlacement? getCfAdsPlacement(string pl, int dfValue) => null;
    public void setTimeShowFull() { }
    public void showBanner(string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, int flagCollapse, int width, int maxH, float _dxCenter, int dfFlagShow, int lvShow) { }
    /// <summary>
    /// Here and in showGift, cb is not invoked, so a caller has to go by the result.
    /// </summary>
    public bool showFull(string placement, int level, int countLose, int typeShowImg, int typeShowOnPlaying, bool isWaitAd, bool isHideBtClose, bool ischecknumover, AdCallBack? cb, bool isCheckDeltaTime, bool isAllowShow2) => false;
    public int showGift(string placement, int lv, bool isShowWait, AdCallBack? cb, bool isHideBtClose, bool isAllowShow2, bool isautoClosentfullwhenClick) => -1;
}
