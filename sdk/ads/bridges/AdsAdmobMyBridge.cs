/*
 * Forwards ad commands to the first AdMob plugin instance through a single proxy, which Connect
 * creates once the base class has accepted this component as Instance. The methods here keep no ad
 * state: a load hands over an ad id, a show hands over none, and the bool a show returns is the
 * proxy's own answer. Callers are spared a few arguments that the bridge fills in itself: the iPad
 * flag, read from SdkUtil at each call, a zero delay for some full-screen formats and a zero
 * vertical offset for showBnNt.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The bridge to the AdMob plugin's first instance, which serves every format.</summary>
public sealed partial class AdsAdmobMyBridge : PluginBridge<AdsAdmobMyBridge>
{
    /// <summary>
    /// Null until Connect runs. A later copy of the bridge leaves OnCreate before Connect, so its
    /// field stays null and a command sent to that copy throws a NullReferenceException; go through
    /// Instance.
    /// </summary>
    private AdsAdmobMyIF adsAdmobIF = null!;

    public void Initialize() => adsAdmobIF.Initialize();

    public void targetingAdContent(bool isChild, bool isUnderAgeConsent, int rating) =>
        adsAdmobIF.targetingAdContent(isChild, isUnderAgeConsent, rating);

    public void setLog(bool isLog) => adsAdmobIF.setLog(isLog);

    public void loadOpenAd(string placement, string adsId) => adsAdmobIF.loadOpenAd(placement, adsId);

    /// <summary>
    /// The delay is fixed at zero, so callers choose only the placement.
    /// </summary>
    public bool showOpenAd(string placement) => adsAdmobIF.showOpenAd(placement, timeDelay: 0);

    /// <summary>
    /// The iPad flag goes in between orien and dxCenter, so six values come in and seven go out.
    /// </summary>
    public bool showBanner(string placement, int pos, int width, int maxH, int orien, float dxCenter) =>
        adsAdmobIF.showBanner(placement, pos, width, maxH, orien, SdkUtil.isiPad(), dxCenter);

    /// <summary>
    /// Load and show each read the iPad flag for themselves, so callers need not keep the two in
    /// step.
    /// </summary>
    public void loadBanner(string placement, string adsId) => adsAdmobIF.loadBanner(placement, adsId, SdkUtil.isiPad());

    public void hideBanner() => adsAdmobIF.hideBanner();

    public void destroyBanner() => adsAdmobIF.destroyBanner();

    public bool showBannerCl(string placement, int pos, int width, int maxH, int orien, float dxCenter) =>
        adsAdmobIF.showBannerCl(placement, pos, width, maxH, orien, SdkUtil.isiPad(), dxCenter);

    public void loadBannerCl(string placement, string adsId) =>
        adsAdmobIF.loadBannerCl(placement, adsId, SdkUtil.isiPad());

    public void hideBannerCl() => adsAdmobIF.hideBannerCl();

    public void destroyBannerCl() => adsAdmobIF.destroyBannerCl();

    /// <summary>
    /// Width is a float here, where the other banner calls take an int, and no iPad flag is sent.
    /// Of the banner calls, this one alone lets the caller set dyVertical.
    /// </summary>
    public bool showBannerRect(string placement, int pos, float width, int maxH, float dxCenter, float dyVertical) =>
        adsAdmobIF.showBannerRect(placement, pos, width, maxH, dxCenter, dyVertical);

    public void loadBannerRect(string placement, string adsId) => adsAdmobIF.loadBannerRect(placement, adsId);

    public void hideBannerRect() => adsAdmobIF.hideBannerRect();

    public void destroyBannerRect() => adsAdmobIF.destroyBannerRect();

    /// <summary>
    /// Seven values come in and nine go out: the iPad flag is added after orien and a zero
    /// dyVertical after dxCenter. Because the unnamed trefresh follows it, the named dyVertical
    /// must keep its exact position or the call no longer compiles.
    /// </summary>
    public bool showBnNt(string placement, int pos, int width, int maxH, int orien, float dxCenter, int trefresh) =>
        adsAdmobIF.showBnNt(placement, pos, width, maxH, orien, SdkUtil.isiPad(), dxCenter, dyVertical: 0, trefresh);

    public void loadBnNt(string placement, string adsId) => adsAdmobIF.loadBnNt(placement, adsId, SdkUtil.isiPad());

    public void hideBnNt() => adsAdmobIF.hideBnNt();

    public void destroyBnNt() => adsAdmobIF.destroyBnNt();

    public void loadNativeCl(string placement, string adsId, int orient) =>
        adsAdmobIF.loadNativeCl(placement, adsId, orient);

    public bool showNativeCl(
        string placement, int pos, int width, float dxCenter, bool isHideBtClose, bool isLouWhenick) =>
        adsAdmobIF.showNativeCl(placement, pos, width, dxCenter, isHideBtClose, isLouWhenick);

    public void hideNativeCl() => adsAdmobIF.hideNativeCl();

    /// <summary>
    /// Six ints pass by position with no range check here, so a swapped pair compiles and goes
    /// through unnoticed.
    /// </summary>
    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5, int v6) =>
        adsAdmobIF.setCfNtFull(v1, v2, v3, v4, v5, v6);

    public void setCfNtdayClick(string cfdayclick) => adsAdmobIF.setCfNtdayClick(cfdayclick);

    /// <summary>
    /// The area text is passed on as it is, neither parsed nor compared with rows and columns here.
    /// </summary>
    public void setCfNtFullFbExcluse(int rows, int columns, string areaExcluse) =>
        adsAdmobIF.setCfNtFullFbExcluse(rows, columns, areaExcluse);

    public void setCfNtCl(int v1, int v2, int v3, int v4) => adsAdmobIF.setCfNtCl(v1, v2, v3, v4);

    public void setCfNtClFbExcluse(int rows, int columns, string areaExcluse, int levelFlick) =>
        adsAdmobIF.setCfNtClFbExcluse(rows, columns, areaExcluse, levelFlick);

    public void setTypeBnnt(bool isShowMedia) => adsAdmobIF.setTypeBnnt(isShowMedia);

    public void loadNativeFull(string placement, string adsId, int orient) =>
        adsAdmobIF.loadNativeFull(placement, adsId, orient);

    /// <summary>
    /// The caller sets the delay here, unlike in showFull. It follows timeShowBtClose, also an int,
    /// so mind the order.
    /// </summary>
    public bool showNativeFull(
        string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsAdmobIF.showNativeFull(placement, isNham, timeShowBtClose, timeDelay, isAutoCloseWhenClick);

    public void loadNativeIcFull(string placement, string adsId, int orient) =>
        adsAdmobIF.loadNativeIcFull(placement, adsId, orient);

    public bool showNativeIcFull(
        string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsAdmobIF.showNativeIcFull(placement, isNham, timeShowBtClose, timeDelay, isAutoCloseWhenClick);

    public void clearCurrFull(string placement) => adsAdmobIF.clearCurrFull(placement);

    public void loadFull(string placement, string adsId) => adsAdmobIF.loadFull(placement, adsId);

    public bool showFull(string placement) => adsAdmobIF.showFull(placement, timeDelay: 0);

    public void loadFullRwInter(string placement, string adsId) => adsAdmobIF.loadFullRwInter(placement, adsId);

    public bool showFullRwInter(string placement) => adsAdmobIF.showFullRwInter(placement, timeDelay: 0);

    public void loadFullRwRw(string placement, string adsId) => adsAdmobIF.loadFullRwRw(placement, adsId);

    public bool showFullRwRw(string placement) => adsAdmobIF.showFullRwRw(placement, timeDelay: 0);

    public void clearCurrGift(string placement) => adsAdmobIF.clearCurrGift(placement);

    public void loadGift(string placement, string adsId) => adsAdmobIF.loadGift(placement, adsId);

    public bool showGift(string placement) => adsAdmobIF.showGift(placement);

    /// <summary>
    /// The call needs the concrete class, so the cast holds only while Connect creates an
    /// AdsAdmobMyAndroid. Another AdsAdmobMyIF implementation would serve the other methods and
    /// throw an InvalidCastException here.
    /// </summary>
    public void setTestDevices(string testDevices) => ((AdsAdmobMyAndroid)adsAdmobIF).setTestDevices(testDevices);

    /// <summary>
    /// OnCreate calls this after setting Instance, so a callback that arrives while the proxy is
    /// being built already finds the bridge alive.
    /// </summary>
    protected override void Connect() => adsAdmobIF = new AdsAdmobMyAndroid();
}
