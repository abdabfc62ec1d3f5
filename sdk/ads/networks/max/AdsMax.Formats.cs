/*
 * Routes the adapter's calls to its Banner, Interstitial and Gift objects, which work on the
 * records and the MAX client. A load by placement resets the record's counters and then reaches
 * the same Request that the tryLoad methods call directly.
 */
namespace tolvex.sdk;

public sealed partial class AdsMax
{
    public override void loadBanner(string placement, AdCallBack? cb) => Banner.Load(placement, cb);
    public override void tryLoadBanner(AdPlacementBanner adpl) => Banner.Request(adpl);
    public override void hideBanner() => Banner.Hide();
    public override void destroyBanner() => Banner.Destroy();

    /// <summary>
    /// The values of maxH, dxCenter and highP are not passed on, so they don't affect a MAX banner.
    /// </summary>
    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        Banner.Show(placement, pos, width, cb);

    public override void loadFull(string placement, AdCallBack? cb) => Interstitial.Load(placement, cb);
    public override void tryLoadFull(AdPlacementFull adpl) => Interstitial.Request(adpl);
    public override int getFullLoaded(string placement) => Interstitial.LoadedState(placement);
    public override void clearCurrFull(string placement) => Interstitial.Clear(placement);

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        // Set before the attempt, so isFull2 changes even when Show finds no ad and returns false.
        isFull2 = isShow2;
        return Interstitial.Show(placement, timeDelay, cb);
    }

    public override void loadGift(string placement, AdCallBack? cb) => Gift.Load(placement, cb);
    public override void tryloadGift(AdPlacementFull adpl) => Gift.Request(adpl);
    public override int getGiftLoaded(string placement) => Gift.LoadedState(placement);
    public override void clearCurrGift(string placement) => Gift.Clear(placement);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) =>
        Gift.Show(placement, timeDelay, cb);
}
