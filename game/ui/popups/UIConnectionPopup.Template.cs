/*
 * Builds the offline notice from a veil and a dialog that holds the OK button, and hands them with
 * the popup component to PopupKit.Root.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIConnectionPopup
{
    public static Widget Template()
    {
        var popup = new UIConnectionPopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Notice("offline_title", Icon.NoNetwork, Localised.Text("offline_text")),
            closeBtn = PopupKit.TextButton("ok", Palette.Sage).At(Anchor.Bottom, 0, 126),
        };
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(popup.closeBtn));
    }
}
