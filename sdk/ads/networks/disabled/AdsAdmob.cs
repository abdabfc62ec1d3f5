/*
 * Turns down the adapter's ad requests without contacting an ad library. Methods that take a
 * placement and callback go through Refuse, whose result is also what the show methods return. The
 * tryLoad methods take a record instead and go through FailLoad, which logs and answers it with
 * AD_LOAD_FAIL.
 */
namespace tolvex.sdk;

/// <summary>
/// AdMob through its own client library. Its presence in the scene is what turns the plugin's adapter on.
/// </summary>
public sealed partial class AdsAdmob : DisabledAdapter
{
    public override string getname() => "adsmob";

    public override void tryLoadBanner(AdPlacementBanner adpl) => FailLoad(adpl, NotEnabled("tryLoadBanner"));

    /// <summary>
    /// The reason is logged only when cb is set; a null callback makes the refusal silent in
    /// DisabledAdapter.
    /// </summary>
    public override void loadBanner(string placement, AdCallBack? cb) => Refuse(cb, NotEnabled("loadBanner"));

    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        Refuse(cb, NotEnabled("tryLoadBanner"));

    public override void tryLoadCollapseBanner(AdPlacementBanner adpl) =>
        FailLoad(adpl, NotEnabled("tryLoadCollapseBanner"));

    public override void loadCollapseBanner(string placement, AdCallBack? cb) =>
        Refuse(cb, NotEnabled("loadCollapseBanner"));

    public override bool showCollapseBanner(
        string placement, int pos, int width, int maxH, float dxCenter, AdCallBack? cb) =>
        Refuse(cb, NotEnabled("showBannerCl"));

    public override void tryLoadRectBanner(AdPlacementBanner adpl) => FailLoad(adpl, NotEnabled("tryLoadRectBanner"));

    public override void loadRectBanner(string placement, AdCallBack? cb) => Refuse(cb, NotEnabled("loadRectBanner"));

    public override bool showRectBanner(
        string placement, int pos, float width, int maxH, float dxCenter, float dyVertical, AdCallBack? cb) =>
        Refuse(cb, NotEnabled("showRectBanner"));

    /// <summary>
    /// Uses the overload without a reason, so DisabledAdapter's logging is bypassed.
    /// </summary>
    public override bool showNative(string placement, AdsNativeObject ad, bool isRefresh, AdCallBack? cb) => Refuse(cb);

    /// <summary>
    /// The inherited method gives the same AD_LOAD_FAIL answer; this override adds the log line.
    /// </summary>
    public override void tryLoadFull(AdPlacementFull adpl) => FailLoad(adpl, NotEnabled("full tryLoadFull"));

    public override void tryloadGift(AdPlacementFull adpl) => FailLoad(adpl, NotEnabled("gift tryloadGift"));

    private string NotEnabled(string operation) => $"ads admob{adsType} {operation} not enable";
}
