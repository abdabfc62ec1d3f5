/*
 * Refuses banner requests, reports that no splash ad was shown, and inherits its other refusals
 * from DisabledAdapter.
 */
namespace tolvex.sdk;

/// <summary>TopOn.</summary>
public sealed class AdsToponMe : DisabledAdapter, ISplashAdapter
{
    /// <summary>
    /// Shared by load and show, so a refused showBanner is logged under tryLoadBanner too.
    /// </summary>
    private const string NoBanner = "ads bn Topon tryLoadBanner not enable";

    public override string getname() => "topon";

    public override void tryLoadBanner(AdPlacementBanner adpl) => FailLoad(adpl, NoBanner);

    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        Refuse(cb, NoBanner);

    /// <summary>It has no placement to load, and leaves the request unanswered.</summary>
    public override void loadGift(string placement, AdCallBack? cb) { }

    public bool showSplashAds() => false;
}
