/*
 * Builds the age question as one widget. The popup and the picker come first, because the card
 * takes in their buttons, and SdkDialog.Page then joins all three.
 */
namespace tolvex.sdk;

public sealed partial class WrapperChoiseAge
{
    internal static Widget Template()
    {
        // One offset serves the well and both arrows, so a change here moves them together and
        // keeps the number level with its buttons.
        const float row = -400;
        var popup = new WrapperChoiseAge { btClose = Kit.CloseButton() };
        var picker = new ChooseAgeCtr
        {
            Agetxt = Kit.Text("", 110),
            LeftBtn = Kit.RoundButton(Icon.Left, Palette.Sun).At(Anchor.Top, -270, row),
            RightBtn = Kit.RoundButton(Icon.Right, Palette.Sun).At(Anchor.Top, 270, row),
            ConfirmBtn = SdkDialog.MainButton("confirm", Icon.Check),
            minValue = 3,
            maxValue = 99,
        };
        var card = Kit.Dialog(Localised.Text("age_title"), SdkDialog.Width, 780, Palette.Lilac).Holding(
            Localised.Text("age_message").At(Anchor.Top, 0, -180, SdkDialog.TextWidth, 150),
            Kit.Well(48).At(Anchor.Top, 0, row, 300, 200).Holding(picker.Agetxt),
            picker.LeftBtn,
            picker.RightBtn,
            picker.ConfirmBtn,
            popup.btClose);
        return SdkDialog.Page(card, popup, picker);
    }
}
