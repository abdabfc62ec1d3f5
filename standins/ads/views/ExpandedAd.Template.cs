/*
 * Builds the widgets of the expanded panel, while the other half of the class opens and closes it.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed partial class ExpandedAd
{
    private static ExpandedAd Build(AdNetwork network, TestAd ad, bool closesOnClick)
    {
        // Both buttons are kept on the view as well as placed in the layout, since Open and AdView
        // hook their clicks through these properties.
        var view = new ExpandedAd
        {
            Network = network,
            Ad = ad,
            ClosesOnClick = closesOnClick,
            ClickButton = AdLook.ClickButton(96),
            CloseButton = Kit.CloseButton(),
        };
        return Kit.On("Expanded banner", view).Holding(
            AdLook.Ground(),
            AdLook.Artwork(ad, 190).Filling(new Insets(170, 36, 170, 316)),
            AdLook.Heading(60, AdLook.Chalk).At(Anchor.Bottom, 0, 258, 700, 76),
            AdLook.Caption(network, ad, Kit.SmallTextSize, AdLook.Chalk).At(Anchor.Bottom, 0, 192, 700, 48),
            view.ClickButton.At(Anchor.Bottom, 0, 94),
            view.CloseButton.At(Anchor.TopRight, -84, -86));
    }
}
