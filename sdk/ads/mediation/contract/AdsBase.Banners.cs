/*
 * Sets out what the facade may ask of a network's adapter for banners and native panels. Only the
 * plain banner is mandatory; the other formats have defaults that do nothing or decline, so an
 * adapter overrides just those it serves. Results travel back through the callback, and for some
 * formats the returned bool also steers the facade.
 */
namespace tolvex.sdk;

// Banners and native panels. pos is an AD_BANNER_POS; dxCenter and dyVertical are fractions of the screen.
public abstract partial class AdsBase
{
    // The widths that the last shows asked for.
    public int bnWidth;
    public int bnClWidth;
    public float bnRectWidth;

    public abstract void loadBanner(string placement, AdCallBack? cb);

    /// <summary>
    /// The waterfall ignores the returned bool. It moves to the next network only when the callback
    /// reports AD_LOAD_FAIL, so an adapter that stays silent stalls the search.
    /// </summary>
    public abstract bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP);

    /// <summary>
    /// The facade calls this on every adapter in listAds, so it must also cope with having no
    /// banner up.
    /// </summary>
    public abstract void hideBanner();

    public abstract void destroyBanner();

    public virtual void loadCollapseBanner(string placement, AdCallBack? cb) { }

    /// <summary>
    /// True makes the facade hide the plain banner at once; false makes it show one meanwhile. The
    /// callback may already run inside this call.
    /// </summary>
    public virtual bool showCollapseBanner(
        string placement, int pos, int width, int maxH, float dxCenter, AdCallBack? cb) => Refuse(cb);

    public virtual void hideCollapseBanner() { }

    public virtual void destroyCollapseBanner() { }

    public virtual void loadRectBanner(string placement, AdCallBack? cb) { }

    public virtual bool showRectBanner(
        string placement, int pos, float width, int maxH, float dxCenter, float dyVertical, AdCallBack? cb) =>
        Refuse(cb);

    public virtual void hideRectBanner() { }

    public virtual void destroyRectBanner() { }

    public virtual void loadBnNt(string placement, AdCallBack? cb) { }

    public virtual bool showBnNt(string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter) =>
        false;

    public virtual void hideBnNt() { }

    public virtual void destroyBnNt() { }

    public virtual void loadNtCl(string placement, AdCallBack? cb) { }

    /// <summary>
    /// False makes the facade show a plain banner instead. The default returns it without using the
    /// callback.
    /// </summary>
    public virtual bool showNtCl(
        string placement, int pos, int width, float dxCenter, bool isHideBtClose, AdCallBack? cb) => false;

    public virtual void hideNtCl() { }

    public virtual void loadNative(string placement, AdsNativeObject ad, AdCallBack? cb) { }

    public virtual bool showNative(string placement, AdsNativeObject ad, bool isRefresh, AdCallBack? cb) => false;

    public virtual void freeNative(AdsNativeObject adsNative) { }

    public virtual void freeAllNative() { }

    // The adapter's own steps, each of which asks for the record's current rung. The facade never calls them.
    public abstract void tryLoadBanner(AdPlacementBanner adpl);

    public virtual void tryLoadCollapseBanner(AdPlacementBanner adpl) { }

    public virtual void tryLoadRectBanner(AdPlacementBanner adpl) { }

    public virtual void tryLoadBnNt(AdPlacementNative adpl) { }

    public virtual void tryLoadNtCl(AdPlacementNative adpl, AdCallBack? cb) { }

    public virtual void tryLoadNative(AdPlacementNative adpl, int idxId, AdsNativeObject ad, AdCallBack? cb) { }
}
