using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Teaches the game's gestures with a hand drawn over the screens. Each lesson is given once.</summary>
public sealed partial class TutorialCtrl : Singleton<TutorialCtrl>
{
    /// <summary>The hand, with its fingertip on the origin of <see cref="Pointing"/>.</summary>
    public required SkeletonGraphic handAnim { get; init; }

    /// <summary>The widget that carries the hand: move this one.</summary>
    private Widget Pointing => (Widget)handAnim.Node.Parent!;

    public static Widget Build()
    {
        var tutorial = new TutorialCtrl
        {
            handAnim = Kit.On("Hand", new SkeletonGraphic(TutorialHand.Skeleton())),
            overlayPanel = Kit.On("Overlay", new Image(Color.Hex("#b83d2545"))).Filling().Widget,
            Halo = new Widget("Halo", new Plate(Palette.Cream) { CornerRadius = 60 }),
            pinchObj = Kit.Pill(Localised.Text("tutorial_pinch"), Palette.Card).At(Anchor.Top, 0, -300, 760, 100),
        };
        tutorial.handAnim.Node.Active = tutorial.overlayPanel.Active = tutorial.pinchObj.Active = false;
        return new Widget("Tutorial", tutorial).Filling().Holding(
            tutorial.overlayPanel.Holding(tutorial.Halo),
            tutorial.pinchObj,
            new Widget("Pointing").Holding(tutorial.handAnim));
    }
}
