using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIReplayPopup
{
    public static Widget Template()
    {
        var popup = new UIReplayPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Notice("game_restart", Icon.Replay, PopupKit.Translated("game_restart_text")),
            btnReplay = PopupKit.TextButton("game_restart", Palette.Sage).At(Anchor.Bottom, 0, 126),
            btnClose = Kit.CloseButton(),
        };
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(popup.btnReplay, popup.btnClose));
    }
}
