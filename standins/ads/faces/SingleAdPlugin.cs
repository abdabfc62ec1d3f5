/*
 * Takes ad commands that carry no placement and runs them on the network under one fixed key.
 * Banner commands go to a lazily made BannerSlot, while full-screen commands go through the
 * private Load, Show and Drop, which journal first and then call the network. Signals come back
 * through Report, which builds the callback's name from the ad's kind and the signal.
 */
using System.Runtime.CompilerServices;
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The myTarget or the Yandex plugin: one ad of a kind at a time, and a callback for each event.</summary>
public sealed class SingleAdPlugin(AdNetwork network, NativeObject callbacks) : Plugin(network, callbacks)
{
    /// <summary>
    /// Stands in for a placement in loads, shows and drops alike; they must agree on it for a show
    /// to find what was loaded.
    /// </summary>
    private const string Current = "current";

    /// <summary>
    /// Made on first use and then kept, so later commands act on the same slot.
    /// </summary>
    private BannerSlot Banner => field ??= new(Network, PluginAdKind.Banner);

    public void addTestDevice(string deviceId) => Note([deviceId]);

    public void setTestMode(bool isTestMode) => Note([isTestMode]);

    /// <summary>Always loads anew, so it always answers; the last banner stays up meanwhile.</summary>
    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter)
    {
        Note([adsId, pos, width, orien, iPad, dxCenter]);
        Banner.Load(Current, adsId);
        Banner.Show(Current, new BannerLayout(pos, width, maxH: 0, dxCenter));
    }

    /// <summary>Undoes a hide, too: it is all that the adapter sends to show a banner that is loading.</summary>
    public void setBannerPos(int pos, int width, float dxCenter)
    {
        Note([pos, width, dxCenter]);
        // Starts no load; it shows whatever the slot holds under the key, at the new position.
        Banner.Show(Current, new BannerLayout(pos, width, maxH: 0, dxCenter));
    }

    public void hideBanner()
    {
        Note([]);
        Banner.Hide();
    }

    public void loadFull(string adsId) => Load(PluginAdKind.Interstitial, adsId);

    public bool showFull() => Show(PluginAdKind.Interstitial);

    public void clearCurrFull() => Drop(PluginAdKind.Interstitial);

    public void loadGift(string adsId) => Load(PluginAdKind.Rewarded, adsId);

    public bool showGift() => Show(PluginAdKind.Rewarded);

    public void clearCurrGift() => Drop(PluginAdKind.Rewarded);

    /// <summary>
    /// The name is "on", the kind's word and the signal's word: a rewarded ad that has loaded gives
    /// onGiftLoaded, and a banner shown gives onBannerOpen. Signals that are neither failures nor
    /// payments carry no arguments.
    /// </summary>
    protected override void Report(AdSignal signal, TestAd ad) =>
        CallBack($"on{WordFor(ad.Kind)}{WordFor(signal, isBanner: !ad.Kind.IsFullScreen)}", signal switch
        {
            AdSignal.LoadFailed => [AdNetwork.LoadError],
            AdSignal.ShowFailed => [AdNetwork.ShowError],
            AdSignal.Paid => [TestAd.Precision, TestAd.Currency, ad.Micros],
            _ => [],
        });

    /// <summary>
    /// Rewarded is tested before full screen, so a kind that is both still gets Gift.
    /// </summary>
    private static string WordFor(PluginAdKind kind) =>
        kind.IsRewarded ? "Gift" : kind.IsFullScreen ? "Full" : "Banner";

    /// <summary>
    /// The spellings form part of the callback names and differ by format: an impression gives
    /// onBannerImpression but onFullImpresstion. The last arm serves dismissal.
    /// </summary>
    private static string WordFor(AdSignal signal, bool isBanner) => signal switch
    {
        AdSignal.Loaded => "Loaded",
        AdSignal.LoadFailed => "LoadFail",
        AdSignal.ShowFailed => "FailedToShow",
        AdSignal.Shown => isBanner ? "Open" : "Showed",
        AdSignal.Impression => isBanner ? "Impression" : "Impresstion",
        AdSignal.Paid => "PaidEvent",
        AdSignal.Clicked => "Click",
        AdSignal.Rewarded => "Reward",
        _ => isBanner ? "Close" : "Dismissed",
    };

    /// <summary>
    /// The caller's name is captured here and handed on, so the journal shows loadFull or loadGift;
    /// without passing it, Note would record "Load".
    /// </summary>
    private void Load(PluginAdKind kind, string adsId, [CallerMemberName] string call = "")
    {
        Note([adsId], call);
        Network.Load(new TestAd(kind, Current, adsId));
    }

    private bool Show(PluginAdKind kind, [CallerMemberName] string call = "")
    {
        Note([], call);
        return Network.ShowFullScreen(kind, Current);
    }

    private void Drop(PluginAdKind kind, [CallerMemberName] string call = "")
    {
        Note([], call);
        Network.Drop(kind, Current);
    }
}
