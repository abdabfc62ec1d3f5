namespace tolvex.sdk;

/// <summary>
/// An adapter for a plugin of native full-screen ads, with no banner, interstitial or gift: their loads and banner
/// shows fail at once, so that a list that names the adapter for them goes on to the next.
/// </summary>
public abstract class NativeFullAdapter : AdsBase, INativeFullTuning
{
    /// <summary>Cancelled when the adapter is destroyed.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    /// <summary>Passes five or six integers, joined by ",", to the plugin. A text with fewer is ignored.</summary>
    public abstract void setCfNtFull(string? text);

    public override void AdsAwake() => isEnable = true;

    public override void loadBanner(string placement, AdCallBack? cb) => Refuse(cb);
    public override void loadFull(string placement, AdCallBack? cb) => Refuse(cb);
    public override void loadGift(string placement, AdCallBack? cb) => Refuse(cb);
    public override void tryLoadBanner(AdPlacementBanner adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
    public override void tryLoadFull(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
    public override void tryloadGift(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) => Refuse(cb);

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb) => false;
    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) => false;
    public override void hideBanner() { }
    public override void destroyBanner() { }
    public override void clearCurrFull(string placement) { }
    public override void clearCurrGift(string placement) { }

    protected override void OnDestroy() => Subscriptions.Cancel();
}
