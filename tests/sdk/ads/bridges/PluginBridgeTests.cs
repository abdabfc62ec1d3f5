/*
 * Checks the bridges between the game and the ad plugins in both directions. Commands go out
 * through a bridge's methods and are read back from the journal as receiver, call and arguments.
 * Callbacks come in when a test calls the object that a plugin received at its creation, and reach
 * the bridges' static events once the game steps. The command tests run under BridgeRig, while the
 * callback tests use WithBarePlugins, whose plugin classes do nothing but hand over that object.
 */
using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class PluginBridgeTests
{
    [Fact]
    public void CommandsReachThePluginsWithWhatTheBridgesAddRenameAndDrop() => BridgeRig.Run(_ =>
    {
        // A row fixes the order, number and type of the arguments at once, since they are compared
        // as compact JSON. For example showFull("p") gains a 0, the 7 that ends setCfNtFull
        // arrives as true while -1 arrives as false, and loadNativeFull loses its third argument.
        var admob = AdsAdmobMyBridge.Instance;
        (Action Command, string Call)[] cases =
        [
            (() => admob.showOpenAd("p"), """admob showOpenAd["p"]"""),
            (() => admob.showFull("p"), """admob showFull["p",0]"""),
            (() => admob.setCfNtFull(1, 2, 3, 4, 5, 7), "admob setCfNtFull[1,2,3,4,5,true]"),
            (() => admob.setCfNtdayClick("d"), """admob setCfNtday["d"]"""),
            (() => admob.setCfNtClFbExcluse(1, 2, "a", 3), """admob setCfAreaExcluseFlicAscl[1,2,"a",3]"""),
            (() => admob.loadNativeFull("p", "u", 1), """admob loadNativeFull["p","u"]"""),
            (() => admob.loadNativeCl("p", "u", 1), """admob loadNativeCl["p","u",1]"""),
            (() => admob.showNativeIcFull("p", true, 3, 2, true), """admob showNativeIcFull["p",true,3,2]"""),
            (() => admob.showBnNt("p", 1, 2, 3, 4, 0.5f, 20), """admob showBnNt["p",1,2,3,4,false,0.5,0.0,20]"""),
            (() => AdsAdmobMyLowBridge.Instance.showFull("p", 1500), """admobLow showFull["p",1500]"""),
            (() => AdsFbMyBridge.Instance.setCfNtFull(1, 2, 3, 4, 5, -1),
                "audienceNetwork setCfNtFull[1,2,3,4,5,false]"),
            (() => AdsFbMyBridge.Instance.setCfNtFullFbExcluse(8, 9, "a"),
                """audienceNetwork setCfAreaExcluseFlicAsFull[8,9,"a"]"""),
            (() => AdsMaxMyBridge.Instance.showNativeFull("p", 3, 2, true), """maxPlugin showNativeFull["p",3,2]"""),
            (() => AdsMyTargetBridge.Instance.showBanner("u", 1, 2, 3, true, 0.5f),
                """myTarget showBanner["u",1,2,3,true,0.5]"""),
        ];
        foreach (var (command, call) in cases)
        {
            command();
            // The newest entry belongs to the command just run. Had it recorded nothing, the
            // previous row's entry would stand here and fail, as neighbouring rows expect
            // different texts.
            var entry = JournalEntry.All()[^1];
            Assert.Equal(call, $"{entry.To} {entry.Call}{entry.Args.ToString(Formatting.None)}");
        }
    });

    // Commands are bound by name and argument types at run time, where the compiler cannot check them.
    [Fact]
    public void EveryCommandOfEveryBridgeFindsItsPluginMethod() => BridgeRig.Run(_ =>
    {
        foreach (var bridge in Scenes.FindNode("Bridges")!.GetAllBelow<Component>())
        {
            // Namespace and special name together leave out property and event accessors and
            // whatever is inherited from types outside the SDK.
            var commands = bridge.GetType().GetMethods().Where(method =>
                method is { IsStatic: false, IsSpecialName: false, DeclaringType.Namespace: "tolvex.sdk" });
            // The arguments only need the right types. An exception thrown inside a command comes
            // out of Invoke and fails the test.
            foreach (var command in commands)
                command.Invoke(bridge, [.. command.GetParameters().Select(parameter => Any(parameter.ParameterType))]);
        }

        // Counts receivers rather than entries, so a plugin initialized twice cannot hide one that
        // is missing.
        Assert.Equal(6, JournalEntry.All(call: "Initialize").DistinctBy(entry => entry.To).Count());
    });

    [Fact]
    public void CallbacksKeepTheirArgumentsAndUnservedKindsRaiseNothing() => WithBarePlugins((game, plugins) =>
    {
        // This is the order in which the bridges create their plugins. One AdMob class serves two
        // bridges, so three registered names give four objects.
        var (admob, low, fb, max) = (plugins[0], plugins[1], plugins[2], plugins[3]);
        // All the events share one list, so the comparison also covers the order of arrival.
        List<object> heard = [];
        AdsAdmobMyBridge.onInterstitialFailedToShow.Subscribe(heard.Add);
        AdsAdmobMyBridge.onNativeIcFullPaid.Subscribe(heard.Add);
        AdsFbMyBridge.onNativeFullFailedToShow.Subscribe(heard.Add);
        AdsMaxMyBridge.onOpenAdShowed.Subscribe(heard.Add);
        AdsAdmobMyBridge.onNativeClFailedToShow.Subscribe(heard.Add);
        AdsAdmobMyBridge.Interstitial.Reward.Subscribe(heard.Add);

        // The first argument selects the kind of ad: 4 reaches the interstitial events and 30
        // those of onNativeIcFull.
        admob.Call("onShowFail", 4, "p", "u", "net", "err");
        admob.Call("onPaidEvent", 30, "p", "u", "net", 2, "EUR", long.MaxValue);
        fb.Call("onShowFail", 3, "p", "u", "err");
        max.Call("onShowed", 7, "p", "net", "u");
        // Nothing from here on may be heard. The low floor raises events of its own, and the four
        // calls after it raise none of those subscribed to.
        low.Call("onShowFail", 4, "p", "u", "net", "of the other instance");
        admob.Call("onShowFail", 6, "p", "u", "net", "err");
        admob.Call("onShowFail", 8, "p", "u", "net", "err");
        admob.Call("onRewarded", 4, "p", "u", "net");
        admob.Call("onDesTroyAd", 4, "p", "u");
        game.Step();

        // Audience Network reports no network name, which becomes an empty string. MAX sends the
        // network before the unit, yet the notice holds them in the same order as the others.
        object[] expected =
        [
            new AdFailure("p", "u", "net", "err"),
            new AdPayment("p", "u", "net", 2, "EUR", long.MaxValue),
            new AdFailure("p", "u", "", "err"),
            new AdNotice("p", "u", "net"),
        ];
        Assert.Equal(expected, heard);
    });

    [Fact]
    public void ACallbackNeedsALiveBridgeAndAListenerAndReachesThoseOfItsFrame() => WithBarePlugins((game, plugins) =>
    {
        List<string> heard = [];
        void Loaded(string placement) => plugins[0].Call("onLoaded", 4, placement, "u", "net");
        void Leaver(AdNotice ad) => heard.Add("the leaver");

        // Dropped at once for want of a listener, although one exists by the time the game steps.
        Loaded("unheard");
        AdsAdmobMyBridge.onInterstitialLoaded.Subscribe(Leaver);
        // Queued because Leaver is listening at this moment, but handed to whoever is subscribed
        // at the step: the later listener hears it and Leaver does not.
        Loaded("heard");
        AdsAdmobMyBridge.onInterstitialLoaded.Unsubscribe(Leaver);
        AdsAdmobMyBridge.onInterstitialLoaded.Subscribe(ad => heard.Add(ad.placement));

        var first = AdsAdmobMyBridge.Instance;
        // A second bridge neither replaces the instance nor creates another plugin, so the count
        // stays at four.
        Scenes.Add(new Node("Copy", new AdsAdmobMyBridge()));
        Assert.Equal((first, 4), (AdsAdmobMyBridge.Instance, plugins.Count));

        first.DestroyNow();
        // With its bridge destroyed this callback is lost, while the one queued earlier still
        // arrives.
        Loaded("too late");
        game.Step();
        Assert.Equal(["heard"], heard);
    });

    /// <summary>
    /// Five characters are the shortest path accepted, and null counts as too short.
    /// </summary>
    [Theory]
    [InlineData(null, "Path not correct")]
    [InlineData("abcd", "Path not correct")]
    [InlineData("abcde", null)]
    public void TheIdleBridgeOnlyRefusesShortPaths(string? path, string? expected) => BridgeRig.Run(_ =>
    {
        string? error = null;
        MyAdsOpenBridge.onLoadFail += text => error = text;
        MyAdsOpenBridge.Instance.load(path, isCache: false);
        Assert.Equal(expected, error);
    });

    /// <summary>
    /// Value types get their default, such as 0 or false. Another reference type would need a
    /// public parameterless constructor.
    /// </summary>
    private static object? Any(Type type) => type == typeof(string) ? "text" : Activator.CreateInstance(type);

    /// <summary>Gives the body the callback objects for AdMob, its low floor, Audience Network and MAX.</summary>
    private static void WithBarePlugins(Action<Driver, List<NativeObject>> body) => Sandbox.Empty(game =>
    {
        List<NativeObject> plugins = [];
        foreach (string name in new[] { "adsmob.AdsAdmobMy", "adsfb.AdsFbMy", "adsmax.AdsMaxMy" })
        {
            // Must come before BridgeRig.Build, which is when the bridges create their plugins.
            Native.Register($"tolvex.plugin.myads.{name}", arguments =>
            {
                // The second constructor argument is the callback object through which a plugin
                // reports.
                plugins.Add((NativeObject)arguments[1]!);
                return new object();
            });
        }

        BridgeRig.Build();
        body(game, plugins);
    });
}
