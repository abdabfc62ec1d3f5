/*
 * Lists what can be asked of the AdMob plugin, grouped by ad format. For most formats a load names
 * a placement and an ad unit, and a later show names only the placement, so both calls must use
 * the same one. Outcomes do not come back through these methods but through the AdEvents set of
 * the ad's kind.
 */
namespace tolvex.sdk;

/// <summary>The AdMob plugin's commands. A show answers whether the plugin has started it.</summary>
public interface AdsAdmobMyIF
{
    void Initialize();
    void targetingAdContent(bool isChild, bool isUnderAgeConsent, int rating);
    void setLog(bool isLog);

    void loadOpenAd(string placement, string adsId);
    bool showOpenAd(string placement, int timeDelay);

    bool showBanner(string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter);
    void loadBanner(string placement, string adsId, bool iPad);
    /// <summary>
    /// Hiding and destroying take no placement, here and in the other banner groups, so they
    /// address the format as a whole.
    /// </summary>
    void hideBanner();
    void destroyBanner();

    bool showBannerCl(string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter);
    void loadBannerCl(string placement, string adsId, bool iPad);
    void hideBannerCl();
    void destroyBannerCl();

    /// <summary>
    /// Unlike the other banners, this one takes a fractional width and a vertical offset, and
    /// neither orientation nor iPad flag.
    /// </summary>
    bool showBannerRect(string placement, int pos, float width, int maxH, float dxCenter, float dyVertical);
    void loadBannerRect(string placement, string adsId);
    void hideBannerRect();
    void destroyBannerRect();

    bool showBnNt(
        string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter, float dyVertical,
        int trefresh);
    void loadBnNt(string placement, string adsId, bool iPad);
    void hideBnNt();
    void destroyBnNt();

    void loadNativeCl(string placement, string adsId, int orient);
    bool showNativeCl(string placement, int pos, int width, float dxCenter, bool isHideBtClose, bool isLouWhenick);
    void hideNativeCl();

    /// <summary>
    /// Where TypedProxy implements this, v6 is only a switch: any value above 0 turns it on.
    /// </summary>
    void setCfNtFull(int v1, int v2, int v3, int v4, int v5, int v6);
    void setCfNtdayClick(string cfdayclick);
    void setCfNtFullFbExcluse(int rows, int columns, string areaExcluse);
    void setCfNtCl(int v1, int v2, int v3, int v4);
    void setCfNtClFbExcluse(int rows, int columns, string areaExcluse, int levelFlick);
    void setTypeBnnt(bool isShowMedia);

    /// <summary>
    /// TypedProxy does not send orient to Java, so changing it there has no effect.
    /// </summary>
    void loadNativeFull(string placement, string adsId, int orient);
    /// <summary>
    /// True only says that the show was started; a later failure is reported through FailedToShow.
    /// </summary>
    bool showNativeFull(string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick);
    void loadNativeIcFull(string placement, string adsId, int orient);
    bool showNativeIcFull(string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick);

    void clearCurrFull(string placement);
    void loadFull(string placement, string adsId);
    bool showFull(string placement, int timeDelay);
    void loadFullRwInter(string placement, string adsId);
    bool showFullRwInter(string placement, int timeDelay);
    void loadFullRwRw(string placement, string adsId);
    bool showFullRwRw(string placement, int timeDelay);

    void clearCurrGift(string placement);
    void loadGift(string placement, string adsId);
    /// <summary>
    /// Takes no delay, unlike the shows of the full-screen group above.
    /// </summary>
    bool showGift(string placement);
}
