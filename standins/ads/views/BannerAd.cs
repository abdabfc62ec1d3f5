/*
 * Lays out the two shapes of banner from the parts in AdLook. Build picks the shape by the ad's
 * kind, and each layout returns the view component placed on its finished widget. Clicks and
 * dismissal are left to AdView.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>A banner strip or a rectangle.</summary>
public sealed class BannerAd : AdView
{
    /// <summary>
    /// RectangleBanner alone gets the tall layout; any other kind falls to the strip.
    /// </summary>
    internal static BannerAd Build(AdNetwork network, TestAd ad) =>
        ad.Kind == PluginAdKind.RectangleBanner ? Rectangle(network, ad) : Strip(network, ad);

    private static BannerAd Strip(AdNetwork network, TestAd ad)
    {
        // The button is made with the view because it has two roles: AdView subscribes to its
        // click in OnCreate, and it is placed below as a visible part. Both must be the same
        // object.
        var view = new BannerAd { Network = network, Ad = ad, ClickButton = AdLook.ClickButton(76) };
        var heading = AdLook.Heading(44, AdLook.Chalk);
        var caption = AdLook.Caption(network, ad, 28, AdLook.Chalk);
        heading.Alignment = caption.Alignment = Anchor.Left;
        return Kit.On("Banner", view).Holding(
            AdLook.Ground(),
            AdLook.Artwork(ad, 68).At(Anchor.Left, 80, 0, 100, 100),
            heading.Filling(new Insets(156, 22, 280, 68)),
            caption.Filling(new Insets(156, 82, 280, 24)),
            view.ClickButton.At(Anchor.Right, -144, 5));
    }

    private static BannerAd Rectangle(AdNetwork network, TestAd ad)
    {
        var view = new BannerAd { Network = network, Ad = ad, ClickButton = AdLook.ClickButton(96) };
        return Kit.On("Rectangle", view).Holding(
            AdLook.Ground(cornerRadius: 40).Filling(new Insets(0, 0, 0, 24)),
            AdLook.Artwork(ad, 190).Filling(new Insets(36, 36, 36, 346)),
            AdLook.Heading(60, AdLook.Chalk).At(Anchor.Bottom, 0, 286, 700, 76),
            AdLook.Caption(network, ad, Kit.SmallTextSize, AdLook.Chalk).At(Anchor.Bottom, 0, 220, 700, 48),
            view.ClickButton.At(Anchor.Bottom, 0, 122));
    }
}
