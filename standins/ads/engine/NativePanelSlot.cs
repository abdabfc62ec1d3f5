using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The place on screen for a network's collapsible native ad, which may be shown again once closed.</summary>
public sealed class NativePanelSlot(AdNetwork network)
{
    private const PluginAdKind Kind = PluginAdKind.CollapsibleNative;

    private ExpandedAd? panel;

    public void Load(string placement, string unitId) => network.Load(new TestAd(Kind, placement, unitId));

    /// <summary>False when the placement has never loaded or the network refuses.</summary>
    public bool Show(string placement, BannerLayout layout, bool hasCloseButton, bool closesOnClick)
    {
        if (network.Outcome == ShowOutcome.Refuse || network.Held(Kind, placement) is not { } ad)
            return false;

        if (network.Outcome == ShowOutcome.Fail)
        {
            network.Report(AdSignal.ShowFailed, ad);
            return true;
        }

        Hide();
        panel = ExpandedAd.Open(network, ad, layout, hasCloseButton, closesOnClick);
        network.ReportImpression(ad);
        return true;
    }

    public void Hide() => panel.OrNull()?.Close();
}
