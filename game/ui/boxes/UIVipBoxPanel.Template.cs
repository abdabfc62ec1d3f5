/*
 * Lays out the offer of a special box: the box view, and beside it a holder with the ribbon, words
 * and buttons. Open hides only the holder, which is why the box view must stay outside it. The
 * price, the choice of words and the click handlers come later, from Offer and Initialize.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIVipBoxPanel
{
    /// <summary>A hidden panel that fills its parent, for a dark veil.</summary>
    public static UIVipBoxPanel Build()
    {
        // Made first because the gold button carries this same label, which Offer later fills with
        // the price and colours.
        var price = Kit.Text("", PopupKit.ButtonTextSize);
        // The two texts share one place, since Offer shows just one of them at a time.
        var panel = Kit.On("Offer", new UIVipBoxPanel
        {
            openCardBox = UIOpenCardBox.Build(BoxAnimation.Special),
            buttonHolder = new Widget("Buttons"),
            goldPriceText = price,
            goldButton = Kit.TextButton(price, Palette.Cream, Icon.Coin).At(Anchor.Center, -210, -500, 384, 132),
            adsButton = PopupKit.TextButton("free", Palette.Sage, Icon.Video).At(Anchor.Center, 210, -500, 384, 132),
            skipButton = Kit.TextButton(Localised.Text("box_skip", 40), Palette.Cream)
                .At(Anchor.Center, 0, -670, 380, 104),
            offerText = Localised.Text("box_offer", Kit.TextSize, Palette.Card).At(Anchor.Center, 0, 430, 800, 140),
            emptyText = Localised.Text("box_empty", Kit.TextSize, Palette.Card).At(Anchor.Center, 0, 430, 800, 140),
        }).Filling();
        panel.Node.Active = false;
        return panel.Holding(panel.openCardBox, panel.buttonHolder.Holding(
            Pictures.Show(Pictures.Ribbon).At(Anchor.Center, 0, 610),
            Localised.Text("box_special", 66).At(Anchor.Center, 0, 628, 620, 90),
            panel.offerText,
            panel.emptyText,
            panel.goldButton,
            panel.adsButton,
            panel.skipButton));
    }
}
