/*
 * Routes the adapter's calls for banners, interstitials and rewarded ads to one helper for each
 * format, which keeps the state and commands the bridge. The plugin holds one ad of each kind, so
 * placement names reach the helpers but not the full-screen bridge calls. The same helpers are
 * made to listen to the plugin's events in OnFirstFrame.
 */
namespace tolvex.sdk;

public abstract partial class SingleAdAdapter
{
    /// <summary>
    /// Kept after the first read, as the ladders below are: the object that listens to events must
    /// be the one that loads and shows, or a caller would wait on a helper that hears nothing.
    /// </summary>
    private SingleBanner Banner => field ??= new(this, Bridge, Network);

    /// <summary>
    /// SoleRecord must be the name under which initFull files its record in dicPLFull, here
    /// PLFullDefault. The load drops the placement name, since the plugin takes only an ad unit id.
    /// </summary>
    private FullScreenLadder Interstitial => field ??= new(this, new FullScreenKind
    {
        Records = dicPLFull,
        SoleRecord = PLFullDefault,
        Find = getPlFull,
        Load = (_, id) => Bridge.loadFull(id),
        Events = Network.Interstitial.Events,
        Report = Network.Report(AdFormat.Interstitial),
        Log = Network.InterstitialLog,
        IsUsedUpByShow = Network.IsUsedUpByShow,
        IsLostWhenRefused = true,
    });

    /// <summary>
    /// Differs from the interstitial mainly in the reward: RewardFlag reads and writes the
    /// adapter's isRewardCom, so the ladder and the adapter share one flag. SoleRecord has to match
    /// the name that initGift uses.
    /// </summary>
    private FullScreenLadder Gift => field ??= new(this, new FullScreenKind
    {
        Records = dicPLGift,
        SoleRecord = PLGiftDefault,
        Find = (name, _) => getPlGift(name),
        Load = (_, id) => Bridge.loadGift(id),
        Events = Network.Gift.Events,
        Report = Network.Report(AdFormat.Rewarded),
        Log = Network.GiftLog,
        Reward = new RewardFlag(() => isRewardCom, isEarned => isRewardCom = isEarned),
        IsGift = true,
        IsUsedUpByShow = Network.IsUsedUpByShow,
        IsLostWhenRefused = true,
    });

    public override void loadBanner(string placement, AdCallBack? cb) => Banner.Load(placement, cb);
    public override void tryLoadBanner(AdPlacementBanner adpl) => Banner.Request(adpl);
    public override void hideBanner() => Banner.Hide();
    public override void destroyBanner() => Banner.Destroy();

    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        Banner.Show(placement, pos, width, dxCenter, cb);

    public override void loadFull(string placement, AdCallBack? cb) => Interstitial.Load(placement, cb);
    public override void tryLoadFull(AdPlacementFull adpl) => Interstitial.Request(adpl);
    public override int getFullLoaded(string placement) => Interstitial.LoadedState(placement);
    /// <summary>
    /// The plugin's clear command takes no name, so whichever placement asks, it is the one
    /// interstitial that is cleared.
    /// </summary>
    public override void clearCurrFull(string placement) => Interstitial.Drop(placement, _ => Bridge.clearCurrFull());

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        // Logged before the ladder decides, so a show that it refuses still leaves a trace of the
        // request.
        Network.InterstitialLog.ShowAsked(placement, timeDelay);
        return Interstitial.Show(placement, ShowTiming.After(timeDelay), cb, _ => Bridge.showFull());
    }

    public override void loadGift(string placement, AdCallBack? cb) => Gift.Load(placement, cb);
    public override void tryloadGift(AdPlacementFull adpl) => Gift.Request(adpl);
    public override int getGiftLoaded(string placement) => Gift.LoadedState(placement);
    public override void clearCurrGift(string placement) => Gift.Drop(placement, _ => Bridge.clearCurrGift());

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb)
    {
        // As in showFull, the request is logged whether or not the ladder accepts it.
        Network.GiftLog.ShowAsked(placement, timeDelay);
        return Gift.Show(placement, ShowTiming.After(timeDelay), cb, _ => Bridge.showGift());
    }
}
