/*
 * Builds the popup that offers one hint, for gold or for a video. Labels whose text changes, the
 * balance and the price, are made first, since both the layout and the popup need them. Everything
 * but the veil is held by the dialog and so moves with it.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIBuyBoosterPopup
{
    public static Widget Template()
    {
        var balance = UIResourceDisplay.BuildPill(out var gold, out _);
        // Empty here: the popup writes the price through priceText, and the gold button shows this
        // same label.
        var price = Kit.Text("", PopupKit.ButtonTextSize);
        // The two buttons are 356 wide and centred 192 to either side of the middle, which leaves
        // 28 units between them and 60 to the card's edges.
        var popup = new UIBuyBoosterPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Dialog(Localised.Text("hint_title"), 860, 960),
            closeBtn = Kit.CloseButton(),
            goldText = gold,
            priceText = price,
            goldBtn = Kit.TextButton(price, Palette.Cream, Icon.Coin).At(Anchor.Bottom, -192, 132, 356, 132),
            adsBtn = PopupKit.TextButton("free", Palette.Sage, Icon.Video).At(Anchor.Bottom, 192, 132, 356, 132),
        };

        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(
            PopupKit.Prize(HintBadge(), 560).At(Anchor.Top, 0, -340),
            Kit.Pill(Kit.Text("+1", 48), Palette.Rose).At(Anchor.Top, 130, -440, 130, 80),
            Localised.Text("hint_text").At(Anchor.Top, 0, -650, 720, 140),
            balance.At(Anchor.Top, 14, 150),
            popup.goldBtn,
            popup.adsBtn,
            popup.closeBtn));
    }

    private static Widget HintBadge() =>
        new Widget("Hint", new Plate(Palette.Sun) { CornerRadius = Kit.Round, Lip = 14 })
            .Sized(290, 290)
            .Holding(Kit.Picture(Icon.Hint, 190).Bobbing(height: 6, seconds: 1));
}
