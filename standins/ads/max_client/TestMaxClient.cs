/*
 * Gives the game one object per ad format and links them all to a single network. Commands go from
 * the format objects straight to the network; signals come back through the one listener set here,
 * which picks the format by the ad's kind and raises its events.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The MAX client library, on the test-ad engine.</summary>
public sealed class TestMaxClient : IMaxClient
{
    /// <summary>The network that MAX claims served its ads.</summary>
    internal const string Source = "AppLovin";

    private readonly AdNetwork network;
    private readonly TestMaxBanners banners;
    private readonly TestMaxFullScreenAds interstitials;
    private readonly TestMaxFullScreenAds rewardedAds;

    public TestMaxClient(AdNetwork network, string countryCode)
    {
        this.network = network;
        Configuration = new MaxConfiguration(countryCode.ToUpperInvariant());
        banners = new TestMaxBanners(network);
        interstitials = new TestMaxFullScreenAds(network, PluginAdKind.Interstitial);
        rewardedAds = new TestMaxFullScreenAds(network, PluginAdKind.Rewarded);
        // The signal arrives on the engine's worker thread, so it is posted to the main thread
        // before any event is raised. The formats are built first, since FormatOf reads them.
        network.Listener = (signal, ad) => MainThread.Post(() => FormatOf(ad).Raise(signal, ad));
    }

    public event Action<MaxConfiguration>? Started;

    public MaxConfiguration Configuration { get; }
    public bool IsTablet => SdkUtil.isiPad();
    public IMaxBanners Banners => banners;
    public IMaxFullScreenAds Interstitials => interstitials;
    public IMaxFullScreenAds RewardedAds => rewardedAds;

    /// <summary>The key stays out of the journal.</summary>
    public void SetKey(string key) => network.Note([], "setKey");

    public void Start()
    {
        network.Note([], "start");
        // Started comes only after the simulated latency, not within this call.
        network.AfterLatency(() => Started?.Invoke(Configuration));
    }

    /// <summary>
    /// Rewarded is tested first, as a rewarded ad may count as full screen too; what is neither
    /// goes to the banners.
    /// </summary>
    private TestMaxAds FormatOf(TestAd ad) =>
        ad.Kind.IsRewarded ? rewardedAds : ad.Kind.IsFullScreen ? interstitials : banners;
}
