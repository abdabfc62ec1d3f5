/*
 * Builds the card around the same labels and button that the component holds, so that show can
 * fill the empty texts later.
 */
namespace tolvex.sdk;

public sealed partial class PopupNoConnectionCtr
{
    internal static Widget Template()
    {
        var popup = new PopupNoConnectionCtr
        {
            title = Kit.Text(""),
            msgtxt = Kit.Text(""),
            btClose = SdkDialog.MainButton("ok"),
        };
        var card = SdkDialog.Notice(popup.title, Icon.NoNetwork, popup.msgtxt, Palette.Sun).Holding(popup.btClose);
        return SdkDialog.Over(card, popup);
    }
}
