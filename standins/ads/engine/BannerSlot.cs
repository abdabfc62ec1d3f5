using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>
/// The place on screen for one kind of a network's banners. It shows one placement's ad at a time; a show stays in
/// force until a hide, so the ad appears whenever it loads.
/// </summary>
public sealed class BannerSlot(AdNetwork network, PluginAdKind kind)
{
    private string? wanted;
    private BannerLayout layout;
    private BannerAd? view;
    private ExpandedAd? expansion;

    public void Load(string placement, string unitId, Action? failed = null) =>
        network.Load(new TestAd(kind, placement, unitId), filled =>
        {
            if (!filled)
                failed?.Invoke();
            else if (placement == wanted)
                Refresh(placement);
        });

    /// <summary>False when the network refuses. One that fails to show accepts, and nothing appears.</summary>
    public bool Show(string placement, BannerLayout requested)
    {
        if (network.Outcome != ShowOutcome.Ok)
            return network.Outcome == ShowOutcome.Fail;

        (wanted, layout) = (placement, requested);
        Refresh(placement);
        return true;
    }

    public void Hide()
    {
        wanted = null;
        Clear();
    }

    private void Refresh(string placement)
    {
        var ad = network.Held(kind, placement);
        if (view.Exists() && view.Ad == ad)
        {
            view.MoveTo(layout.Area(kind));
            return;
        }

        Clear();
        if (ad is not null)
            Present(ad);
    }

    private void Present(TestAd ad)
    {
        view = BannerAd.Build(network, ad);
        network.Stage.Present(view, layout.Area(kind));

        // For the collapsible kind "shown" means "expanded", which each of its ads does once.
        if (kind != PluginAdKind.CollapsibleBanner)
            network.Report(AdSignal.Shown, ad);
        else if (!ad.HasBeenSeen)
            expansion = ExpandedAd.Open(network, ad, layout, hasCloseButton: true, closesOnClick: false);
        network.ReportImpression(ad);
    }

    private void Clear()
    {
        expansion.OrNull()?.Close();
        view.OrNull()?.Node.DestroyNow();
    }
}
