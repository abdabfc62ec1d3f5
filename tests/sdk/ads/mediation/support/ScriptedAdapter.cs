/*
 * Plays the part of an ad network in tests, answering from the text of an AdScript and recording
 * there what it was asked. Most overrides just name a kind of ad and hand over to Load, StateOf,
 * Show or ShowBanner, which look it up under the adapter's adsType. Loads and banners answer
 * during the call, whereas an accepted full-screen show stays silent until a test uses the
 * callback kept in the script's Shows.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>
/// A network that has exactly the ads that its <see cref="AdScript"/> stocks, and answers loads at once.
/// </summary>
public sealed class ScriptedAdapter(AdScript script) : AdsBase
{
    public override string getname() => $"scripted {adsType}";

    public override void AdsAwake() => isEnable = true;

    /// <summary>
    /// Adapters 0 and 10 share one network name, so that the rule against two interstitials of one
    /// network can be tested: after 0:full, 10:full must not be offered. The others each count as a
    /// network of their own.
    /// </summary>
    public override void InitAds() => fullAdNetwork = giftAdNetwork = adsType is 0 or 10 ? "admob" : getname();

    public override void loadBanner(string placement, AdCallBack? cb) => Load("banner", cb);

    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        ShowBanner("banner", cb);

    public override bool showBnNt(string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter) =>
        ShowBanner("nativeBanner", cb);

    public override bool showNtCl(
        string placement, int pos, int width, float dxCenter, bool isHideBtClose, AdCallBack? cb) =>
        ShowBanner("nativeCollapsible", cb);

    public override bool showCollapseBanner(
        string placement, int pos, int width, int maxH, float dxCenter, AdCallBack? cb) =>
        ShowBanner("collapsible", cb);

    public override void destroyBanner() => script.Destroyed.Add(adsType);

    public override void loadFull(string placement, AdCallBack? cb) => Load("full", cb);

    public override void loadGift(string placement, AdCallBack? cb) => Load("gift", cb);

    public override void loadOpenAd(string placement, AdCallBack? cb) => Load("open", cb);

    public override void loadNativeFull(string placement, AdCallBack? cb) => Load("native", cb);

    public override void loadNativeIcFull(string placement, AdCallBack? cb) => Load("icon", cb);

    public override void loadFullRwInter(string placement, AdCallBack? cb) => Load("rwInter", cb);

    public override void loadFullRwRw(string placement, AdCallBack? cb) => Load("rwRw", cb);

    public override int getFullLoaded(string placement) => StateOf("full");

    public override int getGiftLoaded(string placement) => StateOf("gift");

    public override int getOpenAdLoaded(string placement) => StateOf("open");

    public override int getNativeFullLoaded(string placement) => StateOf("native");

    public override int getNativeIcFullLoaded(string placement) => StateOf("icon");

    public override int getFullRwInterLoaded(string placement) => StateOf("rwInter");

    public override int getFullRwRwLoaded(string placement) => StateOf("rwRw");

    /// <summary>
    /// isShow2 is not recorded; a test can tell the second ad by its place in Shows or by its
    /// placement.
    /// </summary>
    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb) =>
        Show("full", placement, timeDelay, cb);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) =>
        Show("gift", placement, timeDelay, cb);

    public override bool showOpenAd(string placement, float timeDelay, bool isShow2, bool isDelay, AdCallBack? cb) =>
        Show("open", placement, timeDelay, cb);

    public override bool showFullRwInter(string placement, float timeDelay, bool isShow2, AdCallBack? cb) =>
        Show("rwInter", placement, timeDelay, cb);

    public override bool showFullRwRw(string placement, float timeDelay, bool isShow2, AdCallBack? cb) =>
        Show("rwRw", placement, timeDelay, cb);

    /// <summary>
    /// Passes on both times as well as the delay, so that a test can compare them, as with (2000,
    /// 3) for the ad that joins a rewarded one.
    /// </summary>
    public override bool showNativeFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb) => Show("native", placement, timeDelay, cb, (timeNtDl, timeClose));

    public override bool showNativeIcFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb) => Show("icon", placement, timeDelay, cb, (timeNtDl, timeClose));

    public override void hideBanner() { }

    public override void clearCurrFull(string placement) { }

    public override void clearCurrGift(string placement) { }

    public override void tryLoadBanner(AdPlacementBanner adpl) { }

    public override void tryLoadFull(AdPlacementFull adpl) { }

    public override void tryloadGift(AdPlacementFull adpl) { }

    /// <summary>The way into a real adapter's loads.</summary>
    public static bool Accepts(AdPlacementBase? record, AdCallBack cb) => AcceptLoad(record, "any", cb);

    /// <summary>
    /// Compares whole names, so "6:full" is found neither in "60:full" nor in "6:full!", and a
    /// marked ad must be asked for with its mark. Empty stock splits into one empty text, which
    /// matches no ad.
    /// </summary>
    private bool Has(string kind, string mark = "") => script.Stock.Split(' ').Contains($"{adsType}:{kind}{mark}");

    /// <summary>
    /// High priority wins if an ad is stocked both ways. An ad marked "!" counts as loaded here and
    /// is refused only in Show.
    /// </summary>
    private int StateOf(string kind) =>
        Has(kind, "^") ? LoadedHighPriority : Has(kind) || Has(kind, "!") ? Loaded : NotLoaded;

    /// <summary>
    /// Calls back before returning, so the caller must be ready for the answer during its own
    /// request. Without a callback the load is still recorded.
    /// </summary>
    private void Load(string kind, AdCallBack? cb)
    {
        script.Loads.Add($"{adsType}:{kind}");
        cb?.Invoke(StateOf(kind) == NotLoaded ? AD_State.AD_LOAD_FAIL : AD_State.AD_LOAD_OK);
    }

    private bool Show(string kind, string placement, float delay, AdCallBack? cb, (int, int) nativeTimes = default)
    {
        // Recorded before the check, so Offers also lists the adapters that refused, in the order
        // they were asked.
        script.Offers.Add($"{adsType}:{kind}");
        if (!Has(kind) && !Has(kind, "^"))
        {
            // The return value alone tells of a refusal. The callback is kept so that a test can
            // send a stray report through it later.
            script.Finished.Add(cb!);
            return false;
        }
        script.Shows.Add(new ScriptedShow($"{adsType}:{kind}", placement, delay, cb!) { NativeTimes = nativeTimes });
        return true;
    }

    private bool ShowBanner(string kind, AdCallBack? cb)
    {
        script.Offers.Add($"{adsType}:{kind}");
        // The helper is told before the caller's own callback, and both before the result is
        // returned.
        if (Has(kind))
            advhelper.onBannerLoadOk(adsType);
        else
            advhelper.onBannerLoadFail(adsType);
        cb?.Invoke(Has(kind) ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
        return Has(kind);
    }
}
