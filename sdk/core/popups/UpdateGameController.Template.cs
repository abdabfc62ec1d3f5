namespace tolvex.sdk;

public sealed partial class UpdateGameController
{
    internal static Widget Template()
    {
        // These two labels follow no key, which would overwrite the texts that come with the notice.
        var popup = new UpdateGameController
        {
            txtTitle = Kit.Text(MutilLanguage.getStringWithKeyNormal("update_title")),
            txtDes = Kit.Text(MutilLanguage.getStringWithKeyNormal("update_message")),
            btUpdate = SdkDialog.MainButton("update", Icon.Download),
            btClose = Kit.CloseButton(),
        };
        var card = SdkDialog.Notice(popup.txtTitle, Icon.Gift, popup.txtDes, Palette.Sky);
        return SdkDialog.Over(card.Holding(popup.btUpdate, popup.btClose), popup);
    }
}
