using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIConnectionPopup
{
    public static Widget Template()
    {
        var popup = new UIConnectionPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Notice("game_offline_title", Icon.NoNetwork, PopupKit.Translated("game_offline_text")),
            closeBtn = PopupKit.TextButton("game_ok", Palette.Sage).At(Anchor.Bottom, 0, 126),
        };
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(popup.closeBtn));
    }
}
