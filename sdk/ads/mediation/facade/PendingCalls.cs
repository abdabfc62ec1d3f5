/*
 * Declares members of AdsHelper and a bridge class whose methods have no effect: they ignore their
 * arguments and return 0, false or nothing. The properties just hold what callers assign.
 */
namespace tolvex.sdk;

// PENDING(mediation): delete this file, and add AdsScene to StartScene.
public sealed partial class AdsHelper
{
    /// <summary>
    /// Null until a caller assigns it, in spite of the non-nullable type, so it has to be set
    /// before any rule is read from it.
    /// </summary>
    public ObjectAdsCf currConfig { get; set; } = null!;
    public Node obWaitAd { get; set; } = null!;
    public AdsBase? adsAdmobMyLower { get; set; }
    public bool isShowFulled { get; set; }
    public int isNewlogFirtOpen { get; set; }
    public int count4AdShowing { get; set; }
    public float FbntFullECPMdefault { get; set; }
    public int isShowOpenAds(bool isOpen) => 0;
    public bool isFull4Show(string placement, bool isOpenAds, bool isAll) => false;
    public void configWithRegion(bool iSFromFir) { }
    public void checkChangeSpecialCon() { }
    public void loadNative(string placement, bool stillShowWhenRmAd) { }
    public void hideBannerRect() { }
    public void showBannerRect(string placement, AD_BANNER_POS location, float width, int maxH, float dx, float dy, int flag) { }
}

public static class GameAdsHelperBridge
{
    public static void onNotShowCMP() { }
}
