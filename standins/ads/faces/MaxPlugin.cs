/*
 * Adds app-open and native full-screen commands to the inherited ones, and orders the shown and
 * paid callbacks' arguments in its own way.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed class MaxPlugin(AdNetwork network, NativeObject callbacks) : TypedPlugin(network, callbacks)
{
    protected override string Source => TestMaxClient.Source;

    public void loadOpenAd(string placement, string adsId) => Load(PluginAdKind.AppOpen, placement, adsId);

    public bool showOpenAd(string placement) => Show(PluginAdKind.AppOpen, placement, []);

    /// <summary>
    /// Here timeShowBtClose sets when the ad leaves: 5 and 2000 give a close button after 2 seconds
    /// and an end after 5, while 0 means 10.
    /// </summary>
    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay) => Show(
        PluginAdKind.NativeFull, placement, [timeShowBtClose, timeDelay],
        AdTiming.Native(hasCloseButton: true, timeShowBtClose, timeDelay));

    protected override object?[] Details(AdSignal signal, TestAd ad) => signal switch
    {
        AdSignal.Shown => [Source, ad.UnitId],
        AdSignal.Paid => [ad.UnitId, Source, ad.Format, ad.Placement, ad.UnitId, ad.Dollars],
        _ => base.Details(signal, ad),
    };
}
