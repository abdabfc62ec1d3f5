/*
 * Builds the popup around an empty picture, then fills that from the open room's data when the
 * instance is initialized.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Shows how the open room could look with its whole set.</summary>
public sealed class UIInfoDecorPopup : PopupUI
{
    public required Button closeBtn { get; init; }
    public required Image preDecor { get; init; }

    public static Widget Template()
    {
        var popup = new UIInfoDecorPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Dialog(Localised.Text("room_idea_title"), 980, 1150, Palette.Sky),
            preDecor = Kit.Picture(null, 900).At(Anchor.Top, 0, -520),
            closeBtn = Kit.CloseButton(),
        };
        popup.preDecor.Enabled = false;
        var advice = Localised.Text("room_idea_text", 38).At(Anchor.Bottom, 0, 112, 860, 130);
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(popup.preDecor, advice, popup.closeBtn));
    }

    public override void Initialize(UIManager manager)
    {
        // Comes first, as it stores the manager, hides the popup and records the veil's alpha, to
        // which the opening fade returns.
        base.Initialize(manager);
        // Without decor data the call is skipped, and the picture stays disabled as the template
        // left it.
        LevelController.Instance.decorData?.completeMap.ShowIn(preDecor);
        closeBtn.Clicked += Hide;
    }
}
