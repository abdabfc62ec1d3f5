/*
 * Builds the widgets of a full-screen ad: a card with artwork and texts, a status pill, a close
 * button and a progress bar. The parts that change over time are kept on the view, and the other
 * half of the class updates them each frame.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed partial class FullScreenAd
{
    internal static FullScreenAd Build(AdNetwork network, TestAd ad, AdTiming timing)
    {
        // The bar comes first because its fill image, given back through progress, is a required
        // property of the view. Status can start empty: Refresh writes it as the view is created.
        var bar = Kit.Bar(out var progress, ad.Kind.IsRewarded ? Palette.Sun : Palette.Lilac);
        var view = new FullScreenAd
        {
            Network = network,
            Ad = ad,
            Timing = timing,
            ClickButton = AdLook.ClickButton(132),
            CloseButton = Kit.CloseButton(),
            Status = Kit.Text(""),
            Progress = progress,
        };
        // An icon ad has no large picture, so its artwork shrinks from 780 by 660 to 320 by 320
        // and the card from 1240 to 920 high.
        bool isIconOnly = ad.Kind == PluginAdKind.NativeIconFull;
        var artwork = isIconOnly
            ? AdLook.Artwork(ad, 220).At(Anchor.Top, 0, -230, 320, 320)
            : AdLook.Artwork(ad, 420).At(Anchor.Top, 0, -390, 780, 660);

        return Kit.On("Full-screen ad", view).Filling().Holding(
            AdLook.Ground(),
            Kit.Pill(view.Status, Palette.Cream).At(Anchor.TopLeft, 280, -110, 440, 96),
            view.CloseButton.At(Anchor.TopRight, -112, -106),
            Kit.Card(900, isIconOnly ? 920 : 1240).Holding(
                artwork,
                AdLook.Heading(96, Palette.Ink).At(Anchor.Bottom, 0, 410, 780, 120),
                AdLook.Caption(network, ad, 40, Palette.SoftInk).At(Anchor.Bottom, 0, 304, 800, 60),
                view.ClickButton.At(Anchor.Bottom, 0, 150)),
            bar.At(Anchor.Bottom, 0, 170, 900, 44));
    }
}
