using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>One of MAX's formats. MAX knows no placements, so its ads are held under their ad units.</summary>
public abstract class TestMaxAds : IMaxAds
{
    public event Action<MaxAd>? Loaded;
    public event Action<MaxError>? LoadFailed;
    public event Action<MaxAd>? Clicked;
    public event Action<MaxAd>? RevenuePaid;

    internal void Raise(AdSignal signal, TestAd ad) =>
        Raise(signal, new MaxAd(ad.UnitId, TestMaxClient.Source, ad.Dollars));

    protected virtual void Raise(AdSignal signal, MaxAd ad)
    {
        switch (signal)
        {
            case AdSignal.Loaded: Loaded?.Invoke(ad); break;
            case AdSignal.LoadFailed: LoadFailed?.Invoke(new MaxError(ad.AdUnitId, AdNetwork.LoadError)); break;
            case AdSignal.Clicked: Clicked?.Invoke(ad); break;
            case AdSignal.Paid: RevenuePaid?.Invoke(ad); break;
        }
    }
}
