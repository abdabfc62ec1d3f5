/*
 * Builds the offline notice, whose text is fixed here, unlike the download question's; its single
 * button is wired to Close in OnCreate.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace Sys.CDM;

public sealed partial class CDMUINoInternet
{
    public static CDMUINoInternet Build()
    {
        var panel = new CDMUINoInternet
        {
            bgImage = Kit.Veil(),
            Card = PopupKit.Notice("offline_title", Icon.NoNetwork, Localised.Text("offline_level")),
            closeButton = PopupKit.TextButton("ok", Palette.Sage).At(Anchor.Bottom, 0, 126),
        };
        PopupKit.Root(panel, panel.bgImage, panel.Card.Holding(panel.closeButton));
        return panel;
    }
}
