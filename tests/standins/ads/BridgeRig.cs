/*
 * Gives the ad tests a scene with the callback queue and the ad bridges, and one uniform way to
 * load, show and overhear full-screen ads. Run opens a sandbox, calls Build and then the test's
 * body. Inside the body, FullScreenRoutes makes a new list at each reading, with delegates bound
 * to the bridges of the moment, so it must be read after Build and not kept for another sandbox.
 * Listen turns a route's events into a list of names that a test can compare.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The bridges alone in a scene, and a way to drive each plugin's ads of each kind through them.</summary>
public static class BridgeRig
{
    public const string Placement = "pl";
    public const string Unit = "unit";

    private static AdsAdmobMyBridge AdMob => AdsAdmobMyBridge.Instance;

    /// <summary>Every full-screen ad that a plugin serves, by the plugin's name in the settings.</summary>
    public static IEnumerable<Route> FullScreenRoutes =>
    [
        AdMobRoute(PluginAdKind.AppOpen, AdMob.loadOpenAd, AdMob.showOpenAd),
        AdMobRoute(PluginAdKind.Interstitial, AdMob.loadFull, AdMob.showFull),
        AdMobRoute(PluginAdKind.Rewarded, AdMob.loadGift, AdMob.showGift),
        AdMobRoute(PluginAdKind.RewardedInterstitial, AdMob.loadFullRwInter, AdMob.showFullRwInter),
        AdMobRoute(PluginAdKind.RewardedAsFull, AdMob.loadFullRwRw, AdMob.showFullRwRw),
        AdMobRoute(PluginAdKind.NativeFull,
            (p, id) => AdMob.loadNativeFull(p, id, 0), p => AdMob.showNativeFull(p, true, 5, 0, true)),
        AdMobRoute(PluginAdKind.NativeIconFull,
            (p, id) => AdMob.loadNativeIcFull(p, id, 0), p => AdMob.showNativeIcFull(p, true, 5, 0, true)),
        new("admobLow", PluginAdKind.Interstitial, AdsAdmobMyLowBridge.Interstitial,
            AdsAdmobMyLowBridge.Instance.loadFull, p => AdsAdmobMyLowBridge.Instance.showFull(p, 0)),
        new("audienceNetwork", PluginAdKind.NativeFull, AdsFbMyBridge.NativeFull,
            (p, id) => AdsFbMyBridge.Instance.loadNativeFull(p, id, 0),
            p => AdsFbMyBridge.Instance.showNativeFull(p, true, 5, 0, true)),
        new("audienceNetwork", PluginAdKind.NativeIconFull, AdsFbMyBridge.NativeIconFull,
            (p, id) => AdsFbMyBridge.Instance.loadNativeIcFull(p, id, 0),
            p => AdsFbMyBridge.Instance.showNativeIcFull(p, true, 5, 0, true)),
        new("maxPlugin", PluginAdKind.AppOpen, AdsMaxMyBridge.AppOpen,
            AdsMaxMyBridge.Instance.loadOpenAd, AdsMaxMyBridge.Instance.showOpenAd),
        new("maxPlugin", PluginAdKind.NativeFull, AdsMaxMyBridge.NativeFull,
            (p, id) => AdsMaxMyBridge.Instance.loadNativeFull(p, id, 0),
            p => AdsMaxMyBridge.Instance.showNativeFull(p, 5, 0, true)),
        .. SingleAdRoutes("myTarget", AdsMyTargetBridge.Instance),
        .. SingleAdRoutes("yandex", AdsMyYandexBridge.Instance),
    ];

    public static void Run(Action<Driver> body) => Run(new Setup(), body);

    public static void Run(Setup setup, Action<Driver> body) => Sandbox.Empty(setup, game =>
    {
        Build();
        body(game);
    });

    public static void Build()
    {
        Scenes.Add(new Node("Queue", new AdsProcessCB()));
        Scenes.Add(AdBridges.Build());
    }

    /// <summary>The names of the events raised from now on, in order, each checked to be on the main thread.</summary>
    public static List<string> Listen(AdEvents events)
    {
        // The caller gets this same list, and the handlers go on adding to it after the return.
        List<string> heard = [];
        // The calling thread counts as the main one, so Listen must be called from the game's own
        // thread.
        int mainThread = Environment.CurrentManagedThreadId;
        // An event that is null is skipped. A handler on the wrong thread does not throw; it adds
        // a name such as "loaded off the main thread", which makes the test's comparison fail.
        void On<T>(BridgeEvent<T>? raised, string name) => raised?.Subscribe(_ =>
            heard.Add(Environment.CurrentManagedThreadId == mainThread ? name : $"{name} off the main thread"));

        On(events.Loaded, "loaded");
        On(events.LoadFail, "load-failed");
        On(events.FailedToShow, "show-failed");
        On(events.Showed, "shown");
        On(events.Impresstion, "impression");
        // Paid is typed by its payment, so both types are tried; a cast that does not fit gives
        // null, which On skips.
        On((events as AdEvents<AdPayment>)?.Paid, "paid");
        On((events as AdEvents<MaxPayment>)?.Paid, "paid");
        On(events.Click, "click");
        On(events.Reward, "reward");
        On(events.Dismissed, "dismissed");
        return heard;
    }

    /// <summary>
    /// EventsOf must know the kind: a null would pass here and fail only when Listen reads the
    /// events.
    /// </summary>
    private static Route AdMobRoute(PluginAdKind kind, Action<string, string> load, Func<string, bool> show) =>
        new("admob", kind, AdsAdmobMyBridge.EventsOf(kind)!, load, show);

    /// <summary>
    /// These bridges take no placement, so the routes drop it: Load("pl", "unit") becomes
    /// loadFull("unit"). The static events belong to the closed type SingleAdBridge&lt;T&gt;, so
    /// each T has its own set.
    /// </summary>
    private static Route[] SingleAdRoutes<T>(string name, T bridge) where T : SingleAdBridge<T> =>
    [
        new(name, PluginAdKind.Interstitial, SingleAdBridge<T>.Interstitial,
            (_, id) => bridge.loadFull(id), _ => bridge.showFull()),
        new(name, PluginAdKind.Rewarded, SingleAdBridge<T>.Rewarded,
            (_, id) => bridge.loadGift(id), _ => bridge.showGift()),
    ];

    /// <summary>
    /// Load takes the placement and then the unit. Show takes the placement and returns whether the
    /// plugin accepted, which does not yet mean that the ad appeared.
    /// </summary>
    public sealed record Route(
        string Network, PluginAdKind Kind, AdEvents Events, Action<string, string> Load, Func<string, bool> Show);
}
