/*
 * Fits the inherited native-ad commands to Audience Network by trimming callback arguments: most
 * signals carry the unit id alone, and a failed show adds the error text.
 */
namespace Tuckaway.StandIns;

public sealed class AudienceNetworkPlugin(AdNetwork network, NativeObject callbacks)
    : NativeAdPlugin(network, callbacks)
{
    protected override string Source => "Facebook";

    /// <summary>Only the paid callback names the network.</summary>
    protected override object?[] Details(AdSignal signal, TestAd ad) => signal switch
    {
        AdSignal.LoadFailed or AdSignal.Paid => base.Details(signal, ad),
        AdSignal.ShowFailed => [ad.UnitId, AdNetwork.ShowError],
        _ => [ad.UnitId],
    };
}
