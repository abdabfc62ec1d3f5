/*
 * Builds the restart question from a veil and a dialog holding the confirm and close buttons;
 * title and confirm button share the text key "restart".
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIReplayPopup
{
    public static Widget Template()
    {
        var popup = new UIReplayPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Notice("restart", Icon.Replay, Localised.Text("restart_text")),
            btnReplay = PopupKit.TextButton("restart", Palette.Sage).At(Anchor.Bottom, 0, 126),
            btnClose = Kit.CloseButton(),
        };
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(popup.btnReplay, popup.btnClose));
    }
}
