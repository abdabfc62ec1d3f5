/*
 * Loads and shows full-screen ads of the one kind it is built with, and turns the network's
 * signals into events. Raise handles the signals of showing itself and leaves loading, clicks and
 * revenue to the base class.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed class TestMaxFullScreenAds(AdNetwork network, PluginAdKind kind) : TestMaxAds, IMaxFullScreenAds
{
    public event Action<MaxAd>? Displayed;
    public event Action<MaxError, MaxAd>? DisplayFailed;
    public event Action<MaxAd>? RewardEarned;
    public event Action<MaxAd>? Hidden;

    public void Load(string adUnitId)
    {
        network.Note([adUnitId], $"load{kind}");
        // The ad unit serves as placement as well, and Show must look it up by the same key.
        network.Load(new TestAd(kind, adUnitId, adUnitId));
    }

    public void Show(string adUnitId)
    {
        network.Note([adUnitId], $"show{kind}");

        // The library's show has no result, so a refusal too is told as a failure to display.
        if (!network.ShowFullScreen(kind, adUnitId))
            network.Report(AdSignal.ShowFailed, new TestAd(kind, adUnitId, adUnitId));
    }

    /// <summary>
    /// The default arm must call the base, or Loaded, LoadFailed, Clicked and RevenuePaid would
    /// stop firing for this format.
    /// </summary>
    protected override void Raise(AdSignal signal, MaxAd ad)
    {
        switch (signal)
        {
            case AdSignal.Shown: Displayed?.Invoke(ad); break;
            case AdSignal.ShowFailed: DisplayFailed?.Invoke(new MaxError(ad.AdUnitId, AdNetwork.ShowError), ad); break;
            case AdSignal.Rewarded: RewardEarned?.Invoke(ad); break;
            case AdSignal.Dismissed: Hidden?.Invoke(ad); break;
            default: base.Raise(signal, ad); break;
        }
    }
}
