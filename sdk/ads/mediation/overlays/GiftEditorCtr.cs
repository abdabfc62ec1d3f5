/*
 * Builds a hidden card with a picture and a label but no close button, which AdsEditorCtr shows
 * through the component's node.
 */
namespace tolvex.sdk;

/// <summary>The placeholder for a rewarded ad.</summary>
public sealed class GiftEditorCtr : Component
{
    public required Label txt { get; init; }

    public static GiftEditorCtr Template()
    {
        var panel = new GiftEditorCtr { txt = Kit.Text("Test ad: rewarded").At(Anchor.Bottom, 0, 130, 720, 100) };
        var picture = Kit.Picture(Icon.Gift, 320).At(Anchor.Center, 0, 90);
        return AdOverlays.Hidden(Kit.Card(840, 700).Holding(picture, panel.txt)).Add(panel);
    }
}
