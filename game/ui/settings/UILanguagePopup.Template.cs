/*
 * Lays out the language dialog with an empty two-column grid and prepares one button as a pattern.
 * The pattern is only held by the popup's property, not placed in the dialog; UILanguagePopup
 * copies it into the grid for each language.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UILanguagePopup
{
    public static Widget Template()
    {
        var grid = new GridLayout { CellSize = Pictures.Choice.Size, CellsPerLine = 2, Spacing = new Vector2(28, 24) };
        var popup = new UILanguagePopup
        {
            fadeBG = Kit.Veil(),
            mainPopUp = PopupKit.Dialog(Localised.Text("language"), 860, 850, Palette.Sky),
            btnClose = Kit.CloseButton(),
            content = new Widget("Languages", grid).Filling(new Insets(0, 110, 0, 56)),
            btnLanguegePrf = LanguageButton(),
            bgIcons = [Pictures.Choice, Pictures.ChoiceSelected],
        };
        return PopupKit.Root(popup, popup.fadeBG, popup.mainPopUp.Holding(popup.content, popup.btnClose));
    }

    private static BtnLanguage LanguageButton()
    {
        var button = new BtnLanguage
        {
            bgIcon = Kit.On("Face", new Image(Pictures.Choice)).Filling(),
            textName = Kit.Text("").Filling(new Insets(24, 10)),
        };
        // The widget needs no variable: it joins the button and the BtnLanguage on one node, where
        // BtnLanguage looks its button up, and CopyNode later reaches that node through the
        // component.
        new Widget("Language", new Button { Face = button.bgIcon.Widget, Travel = 6 }, button)
            .Holding(button.bgIcon.Holding(button.textName));
        return button;
    }
}
