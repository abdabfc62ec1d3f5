/*
 * Builds a hidden card with a picture, a label and a close button, and puts the component on the
 * card itself, so that AdsEditorCtr can show it by activating the component's node.
 */
namespace tolvex.sdk;

/// <summary>The placeholder for an interstitial.</summary>
public sealed class FullEditorCtr : Component
{
    public required Button bt { get; init; }
    public required Image img { get; init; }
    public required Label txt { get; init; }

    public static FullEditorCtr Template()
    {
        var panel = new FullEditorCtr
        {
            bt = Kit.CloseButton(),
            img = Kit.Picture(Icon.Room, 320).At(Anchor.Center, 0, 90),
            txt = Kit.Text("Test ad: interstitial").At(Anchor.Bottom, 0, 130, 720, 100),
        };
        return AdOverlays.Hidden(Kit.Card(840, 700).Holding(panel.img, panel.txt, panel.bt)).Add(panel);
    }
}
