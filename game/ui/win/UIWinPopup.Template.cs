/*
 * Builds the widget tree of the win popup and fills in the required members that the rest of
 * UIWinPopup drives. The counter comes first because the coin effect takes its icon as the target
 * of the flight. Widgets that the popup must reach later are stored in it by the initialiser, and
 * only afterwards are they nested, so both the members and the tree refer to the same objects.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIWinPopup
{
    /// <summary>The ribbon stands above the finished room and the prize below it, so the room stays in view.</summary>
    public static Widget Template()
    {
        var counter = UIResourceDisplay.Build();
        var doubled = Kit.Text("", PopupKit.ButtonTextSize);
        var panel = new Widget("Panel").Filling();
        var popup = new UIWinPopup
        {
            fadeBG = Kit.Veil(0),
            mainPopUp = new Widget("Panels").Filling().Holding(panel),
            panel = panel,
            content = new Widget("Content").Filling(),
            winAnim = Ribbon("Celebration"),
            ribbonAnim = Ribbon("Ribbon"),
            openCardBox = UIOpenCardBox.Build(BoxAnimation.Normal),
            vipBoxPanel = UIVipBoxPanel.Build(),
            goldText = Kit.Text("", 78).Filling(new Insets(150, 10, 36, 10)),
            coinIcon = Kit.Picture(Icon.Coin, 112).At(Anchor.Left, 92, 0).Node,
            goldX2Text = doubled,
            coinExtraIcon = Kit.Picture(Icon.Coin, 64).At(Anchor.Right, -62, 0).Node,
            buttonHolder = new Widget("Buttons").At(Anchor.Bottom, 0, Kit.BannerHeight + 110),
            homeBtn = Kit.IconButton(Icon.Home, 132).At(Anchor.Center, -420, 0),
            claimX2Btn = Kit.TextButton(doubled, Palette.Sun, Icon.Video).At(Anchor.Center, -128, 0, 396, 132),
            nextBtn = PopupKit.TextButton("next", Palette.Sage, Icon.Play).At(Anchor.Center, 292, 0, 388, 132),
            resourceEffect = UIResourceEffect.Build(counter),
        };

        doubled.Filling(new Insets(128, 14, 96, 14));
        // The coin put on the button's face is the node that ClaimX2 hands to Pay, so the coins of
        // a doubled prize fly from here and not from the gold card.
        popup.claimX2Btn.Face!.Holding(
            popup.coinExtraIcon, Kit.Pill(Kit.Text("×2", 40), Palette.Rose).At(Anchor.TopRight, -44, 4, 104, 62));
        // The box is a sibling of the content, not a child, because OpenFreeBox switches the
        // content off while the box is on show.
        panel.Holding(popup.openCardBox, popup.content.Holding(
            Confetti(),
            popup.winAnim,
            popup.ribbonAnim,
            Kit.Card(360, 140).At(Anchor.Bottom, 0, Kit.BannerHeight + 290).Holding(popup.coinIcon, popup.goldText),
            popup.buttonHolder.Holding(popup.homeBtn, popup.claimX2Btn, popup.nextBtn)));
        // The offer joins the panel inside mainPopUp, so SlideAway can move the two separately.
        // The counter and the coins stay outside the panel and do not slide with it.
        return PopupKit.Root(
            popup, popup.fadeBG, popup.mainPopUp.Holding(popup.vipBoxPanel), counter, popup.resourceEffect);
    }

    /// <summary>
    /// Called twice, for two graphics that share the same skeleton data. Both start inactive:
    /// Celebrate turns on one, and the callback of the free box turns on the other.
    /// </summary>
    private static SkeletonGraphic Ribbon(string name) =>
        new Widget(name) { Active = false }.Add(new SkeletonGraphic(WinAnimation.Data))
            .At(Anchor.Top, 0, -390)
            .Holding(Localised.Text("level_complete", 66).At(Anchor.Center, 0, 10, 620, 90));

    /// <summary>
    /// Anchored at the same point as the ribbons, so the scraps burst from there. It sits in the
    /// content and plays when shown, which holds it back until a free box is done.
    /// </summary>
    private static ParticleGraphic Confetti()
    {
        var scraps = new ParticleStyle(ParticleShapes.Confetti)
        {
            Delay = 0.3f,
            Burst = 70,
            Area = new Rect(-200, 0, 400, 60),
            Direction = new(15, 165),
            Speed = new(500, 1500),
            Gravity = 700,
            Drag = 2.2f,
            Lifetime = new(2, 3.2f),
            Size = new(24, 40),
            Rotation = new(0, 360),
            Spin = new(-220, 220),
            Tumble = new(0.6f, 1.8f),
            Colors = [Palette.Rose, Palette.Sun, Palette.Sage, Palette.Sky, Palette.Lilac, Color.White],
        };
        return Kit.On("Confetti", new ParticleGraphic(scraps) { PlaysWhenShown = true }).At(Anchor.Top, 0, -390);
    }
}
