/*
 * Builds the mobile data question with its refuse and accept buttons, whose clicks are wired in
 * OnCreate.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class CDMUIConfirmDownload
{
    public static CDMUIConfirmDownload Build()
    {
        // One label serves as both the card's text and contentText, so what Show writes appears on
        // the card.
        var question = Kit.Text("");
        var panel = new CDMUIConfirmDownload
        {
            bgImage = Kit.Veil(),
            Card = PopupKit.Notice("mobile_data", Icon.Download, question),
            contentText = question,
            cancelButton = PopupKit.TextButton("not_now", Palette.Cream).At(Anchor.Bottom, -192, 126, 356, 132),
            downloadButton = PopupKit.TextButton("download", Palette.Sage).At(Anchor.Bottom, 192, 126, 356, 132),
        };
        PopupKit.Root(panel, panel.bgImage, panel.Card.Holding(panel.cancelButton, panel.downloadButton));
        return panel;
    }
}
