using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>Every ad network's stand-in, on one stage.</summary>
public sealed class TestAds
{
    private const string Package = "tolvex.plugin.myads";

    private readonly List<AdNetwork> networks = [];
    private int adMobInstances;

    /// <summary>Offers the native ad plugins and the MAX client library. The engine must be running.</summary>
    public TestAds(AdsSettings settings, string country)
    {
        AppOpen = new AppOpenModule(Network("appOpen", "AdMob", settings.AppOpen));
        IMaxClient.Current = new TestMaxClient(Network("max", "MAX", settings.Max), country);

        // The start scene creates the ordinary AdMob instance before the low-floor one.
        Offer("adsmob.AdsAdmobMy", callbacks => new AdMobPlugin(
            adMobInstances++ == 0
                ? Network("admob", "AdMob", settings.Admob)
                : Network("admobLow", "AdMob low floor", settings.AdmobLow),
            callbacks));
        Offer("adsfb.AdsFbMy", callbacks => new AudienceNetworkPlugin(
            Network("audienceNetwork", "Audience Network", settings.AudienceNetwork), callbacks));
        Offer("adsmax.AdsMaxMy", callbacks => new MaxPlugin(
            Network("maxPlugin", "MAX plugin", settings.MaxPlugin), callbacks));
        Offer("mytarget.AdsMyTarget", callbacks => new SingleAdPlugin(
            Network("myTarget", "myTarget", settings.MyTarget), callbacks));
        Offer("myyandex.AdsMyYandex", callbacks => new SingleAdPlugin(
            Network("yandex", "Yandex", settings.Yandex), callbacks));
    }

    public AdStage Stage { get; } = AdStage.Create();

    /// <summary>A plugin's network is here from when the SDK has created the plugin.</summary>
    public IReadOnlyList<AdNetwork> Networks => networks;

    /// <summary>For the native game utility, whose app-open calls end here.</summary>
    public AppOpenModule AppOpen { get; }

    // A plugin's constructor takes the activity, then the object to call back.
    private static void Offer(string className, Func<NativeObject, Plugin> create) =>
        Native.Register($"{Package}.{className}", arguments => create((NativeObject)arguments[1]!));

    private AdNetwork Network(string journalName, string title, AdNetworkSettings settings)
    {
        networks.Add(new AdNetwork(journalName, title, settings, Stage));
        return networks[^1];
    }
}
