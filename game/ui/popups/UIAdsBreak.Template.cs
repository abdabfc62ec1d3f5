/*
 * Builds the ad break's two scenes, the countdown card and the picture with its reward, and hands
 * the popup the parts it shows, hides and writes to. Both scenes exist from the start and take
 * turns by being made active.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIAdsBreak
{
    public static Widget Template()
    {
        var countdown = Kit.Text("", 54);
        // One counter serves twice: it is shown within the picture, and the coin effect is built
        // around it.
        var counter = UIResourceDisplay.Build();
        var coin = Kit.Picture(Icon.Coin, 120).At(Anchor.Left, 96, 0);
        var popup = new UIAdsBreak
        {
            animType = AnimShowPopUp.None,
            fadeBG = Kit.Ground(),
            countdownText = countdown,
            countdownParent = Kit.Card(700, 150).At(Anchor.Center, 0, 200).Holding(
                Kit.Picture(Pictures.Teacup, 120).At(Anchor.Left, 96, 10),
                countdown.Filling(new Insets(170, 10, 36, 10))),
            coinIconPos = coin.Node,
            artparent = new Widget("Picture").Filling().Holding(
                Localised.Text("tea_break", 84).At(Anchor.Center, 0, 560, 900, 130),
                PopupKit.Prize(Pictures.CatInCarton(), 1000).At(Anchor.Center, -60, 150),
                Pictures.Show(Pictures.Teacup).At(Anchor.Center, 250, 46),
                Kit.Card(400, 160).At(Anchor.Center, 0, -290)
                    .Holding(coin, Kit.Text($"+{Reward}", 80).Filling(new Insets(160, 10, 30, 10))),
                counter),
            resourceEffect = UIResourceEffect.Build(counter),
        };

        // The level stays in sight during the countdown, but its buttons must not answer.
        var shield = Kit.Veil(0);
        // The shield lies at the back, under the backdrop, because the backdrop is inactive during
        // the countdown and could not stop a click then. The coin effect comes last, to play over
        // the picture.
        return PopupKit.Root(popup, shield, popup.fadeBG, popup.countdownParent, popup.artparent, popup.resourceEffect);
    }
}
