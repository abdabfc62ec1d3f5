/*
 * Carries ad commands from a plugin to the network and signals back as callbacks. A command is
 * journalled under its public method's name, then loads or shows an ad found by kind and
 * placement. Report turns a signal into a callback name and puts the kind and placement ahead of
 * what Details supplies. Subclasses give the Source and may override Details, but not Report.
 */
using System.Runtime.CompilerServices;
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>A plugin that holds ads by kind and placement, and names both in every callback.</summary>
public abstract class TypedPlugin(AdNetwork network, NativeObject callbacks) : Plugin(network, callbacks)
{
    /// <summary>The network that it claims served its ads.</summary>
    protected abstract string Source { get; }

    public void setTestDevices(string testDevices) => Note([testDevices]);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5, bool v6) => Note([v1, v2, v3, v4, v5, v6]);

    public void loadNativeFull(string placement, string adsId) => Load(PluginAdKind.NativeFull, placement, adsId);

    /// <summary>
    /// Public commands leave call to the compiler, which fills in their own name. A method that
    /// wraps this one must pass its caller's name on, or the journal shows the wrapper.
    /// </summary>
    protected void Load(PluginAdKind kind, string placement, string adsId, [CallerMemberName] string call = "")
    {
        Note([placement, adsId], call);
        Network.Load(new TestAd(kind, placement, adsId));
    }

    /// <param name="further">The command's other arguments, for the journal.</param>
    protected bool Show(
        PluginAdKind kind, string placement, object?[] further, AdTiming? timing = null,
        [CallerMemberName] string call = "")
    {
        // The placement leads and the other arguments follow in order; the timing itself is not
        // journalled.
        Note([placement, .. further], call);
        return Network.ShowFullScreen(kind, placement, timing);
    }

    /// <summary>
    /// Sealed, so the two leading arguments hold for every subclass. A loaded ad gives onLoaded
    /// with kind number, placement, unit and Source; a failed load has an error in place of Source.
    /// </summary>
    protected sealed override void Report(AdSignal signal, TestAd ad) =>
        CallBack(CallbackFor(signal), [(int)ad.Kind, ad.Placement, .. Details(signal, ad)]);

    /// <summary>A callback's arguments after the kind and the placement.</summary>
    protected virtual object?[] Details(AdSignal signal, TestAd ad) => signal switch
    {
        AdSignal.LoadFailed => [ad.UnitId, AdNetwork.LoadError],
        AdSignal.ShowFailed => [ad.UnitId, Source, AdNetwork.ShowError],
        AdSignal.Paid => [ad.UnitId, Source, TestAd.Precision, TestAd.Currency, ad.Micros],
        _ => [ad.UnitId, Source],
    };

    /// <summary>
    /// These names must match the receiver's methods letter for letter, onImpresstion included. The
    /// last arm turns any signal not listed into onDismissed.
    /// </summary>
    private static string CallbackFor(AdSignal signal) => signal switch
    {
        AdSignal.Loaded => "onLoaded",
        AdSignal.LoadFailed => "onLoadFail",
        AdSignal.ShowFailed => "onShowFail",
        AdSignal.Shown => "onShowed",
        AdSignal.Impression => "onImpresstion",
        AdSignal.Paid => "onPaidEvent",
        AdSignal.Clicked => "onClick",
        AdSignal.Rewarded => "onRewarded",
        _ => "onDismissed",
    };
}
