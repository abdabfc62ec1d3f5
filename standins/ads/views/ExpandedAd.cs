/*
 * Opens the panel over the banner's expanded area and ends it by close button, by click or by age,
 * each through AdView's Close, which reports the dismissal.
 */
namespace Tuckaway.StandIns;

/// <summary>The tall panel of a collapsible banner or collapsible native ad. It folds away by itself in time.</summary>
public sealed partial class ExpandedAd : AdView
{
    public required Button CloseButton { get; init; }
    public required bool ClosesOnClick { get; init; }

    internal static ExpandedAd Open(
        AdNetwork network, TestAd ad, BannerLayout layout, bool hasCloseButton, bool closesOnClick)
    {
        var panel = Build(network, ad, closesOnClick);
        // Without a close button the panel still goes at AdTiming.Longest.
        panel.CloseButton.Node.Active = hasCloseButton;
        panel.CloseButton.Clicked += panel.Close;
        network.Stage.Present(panel, layout.ExpandedArea);
        network.Report(AdSignal.Shown, ad);
        return panel;
    }

    protected override void OnFrame()
    {
        // The base adds this frame to Age, so it runs before the check.
        base.OnFrame();
        if (Age >= AdTiming.Longest)
            Close();
    }

    protected override void OnClicked()
    {
        // Runs first so that the click is reported before the dismissal, while the panel still
        // exists.
        base.OnClicked();
        if (ClosesOnClick)
            Close();
    }
}
