/*
 * Turns AdMob commands into calls on one plugin object through two base-class helpers: Tell for
 * commands without a result, and Ask for shows, whose bool is returned as it comes. Arguments go
 * out as an ordered list, so their order must match the plugin's. hideBanner and hideBnNt both
 * call Tell([]), so only the calling method's name can tell them apart. Renaming a method here
 * therefore changes the plugin call, unless a name is given as second argument.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

/// <summary>A proxy for one instance of the AdMob plugin.</summary>
public abstract class AdMobProxy<TBridge>() : NativeAdProxy<TBridge>(AdsAdmobMyName, IFAdsAdmobMyName), AdsAdmobMyIF
    where TBridge : PluginBridge<TBridge>
{
    /// <summary>
    /// Both names go to the base constructor as they stand, so they must match the plugin's
    /// spelling exactly.
    /// </summary>
    public const string AdsAdmobMyName = "tolvex.plugin.myads.adsmob.AdsAdmobMy";
    public const string IFAdsAdmobMyName = "tolvex.plugin.myads.adsmob.IFAdsAdmobMy";

    public void targetingAdContent(bool isChild, bool isUnderAgeConsent, int rating) =>
        Tell([isChild, isUnderAgeConsent, rating]);

    public void loadOpenAd(string placement, string adsId) => Tell([placement, adsId]);

    /// <summary>
    /// Only the placement is sent; timeDelay is no part of the plugin call.
    /// </summary>
    public bool showOpenAd(string placement, int timeDelay) => Ask([placement]);

    public bool showBanner(string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter) =>
        Ask([placement, pos, width, maxH, orien, iPad, dxCenter]);

    public void loadBanner(string placement, string adsId, bool iPad) => Tell([placement, adsId, iPad]);

    public void hideBanner() => Tell([]);

    public void destroyBanner() => Tell([]);

    public bool showBannerCl(string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter) =>
        Ask([placement, pos, width, maxH, orien, iPad, dxCenter]);

    public void loadBannerCl(string placement, string adsId, bool iPad) => Tell([placement, adsId, iPad]);

    public void hideBannerCl() => Tell([]);

    public void destroyBannerCl() => Tell([]);

    /// <summary>
    /// Width goes out as a float here, not as an int as in showBanner.
    /// </summary>
    public bool showBannerRect(string placement, int pos, float width, int maxH, float dxCenter, float dyVertical) =>
        Ask([placement, pos, width, maxH, dxCenter, dyVertical]);

    public void loadBannerRect(string placement, string adsId) => Tell([placement, adsId]);

    public void hideBannerRect() => Tell([]);

    public void destroyBannerRect() => Tell([]);

    /// <summary>
    /// Sends all nine values; dyVertical stands before trefresh, so the float must not trade places
    /// with the int.
    /// </summary>
    public bool showBnNt(
        string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter, float dyVertical,
        int trefresh) =>
        Ask([placement, pos, width, maxH, orien, iPad, dxCenter, dyVertical, trefresh]);

    public void loadBnNt(string placement, string adsId, bool iPad) => Tell([placement, adsId, iPad]);

    public void hideBnNt() => Tell([]);

    public void destroyBnNt() => Tell([]);

    public void loadNativeCl(string placement, string adsId, int orient) => Tell([placement, adsId, orient]);

    public bool showNativeCl(
        string placement, int pos, int width, float dxCenter, bool isHideBtClose, bool isLouWhenick) =>
        Ask([placement, pos, width, dxCenter, isHideBtClose, isLouWhenick]);

    public void hideNativeCl() => Tell([]);

    /// <summary>
    /// The plugin's method name has no Click ending, so it is given explicitly; without it the call
    /// would go out as setCfNtdayClick.
    /// </summary>
    public void setCfNtdayClick(string cfdayclick) => Tell([cfdayclick], "setCfNtday");

    public void setCfNtCl(int v1, int v2, int v3, int v4) => Tell([v1, v2, v3, v4]);

    /// <summary>
    /// The explicit name replaces this method's own, which differs entirely from the plugin's.
    /// Change either side without the other and the call finds no match.
    /// </summary>
    public void setCfNtClFbExcluse(int rows, int columns, string areaExcluse, int levelFlick) =>
        Tell([rows, columns, areaExcluse, levelFlick], "setCfAreaExcluseFlicAscl");

    public void setTypeBnnt(bool isShowMedia) => Tell([isShowMedia]);

    public void clearCurrFull(string placement) => Tell([placement]);

    public void loadFull(string placement, string adsId) => Tell([placement, adsId]);

    /// <summary>
    /// Here the delay does go out, after the placement, as in the two rewarded variants below.
    /// </summary>
    public bool showFull(string placement, int timeDelay) => Ask([placement, timeDelay]);

    public void loadFullRwInter(string placement, string adsId) => Tell([placement, adsId]);

    public bool showFullRwInter(string placement, int timeDelay) => Ask([placement, timeDelay]);

    public void loadFullRwRw(string placement, string adsId) => Tell([placement, adsId]);

    public bool showFullRwRw(string placement, int timeDelay) => Ask([placement, timeDelay]);

    public void clearCurrGift(string placement) => Tell([placement]);

    public void loadGift(string placement, string adsId) => Tell([placement, adsId]);

    /// <summary>
    /// Takes no delay at all, so the placement is the whole argument list.
    /// </summary>
    public bool showGift(string placement) => Ask([placement]);
}
