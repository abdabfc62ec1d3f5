/*
 * Builds the language question with one button for each name the current game hooks give, or none
 * without hooks. Each mark goes both into its button and to the list controller, at the same
 * index.
 */
namespace tolvex.sdk;

public sealed partial class WrapperChoiseLang
{
    internal static Widget Template()
    {
        var names = GameHooks.Current?.LanguageNames ?? [];
        // ToArray fixes the images: a lazy query would make new ones at each pass, and the
        // controller would then hold others than the buttons show.
        var marks = names.Select(_ => Kit.On("Mark", new Image(Palette.Sun) { CornerRadius = 56 })).ToArray();
        var popup = new WrapperChoiseLang { btClose = Kit.CloseButton() };
        var list = new ChooseLanguageCtr { DoneBtn = SdkDialog.MainButton("done", Icon.Check), sprites = marks };
        var buttons = names.Select((name, index) => LanguageButton(name, marks[index], index));
        var card = Kit.Dialog(Localised.Text("language"), SdkDialog.Width, 1120, Palette.Sky)
            .Holding([.. buttons, list.DoneBtn, popup.btClose, AdPanel()]);
        return SdkDialog.Page(card, popup, list);
    }

    /// <summary>It hangs under the card, and stays hidden unless there is a game to promote.</summary>
    private static AdsNativeWrapper AdPanel()
    {
        var panel = AdsNativeWrapper.Template(E_PlacementNative.nt_choise_langage).At(Anchor.Bottom, 0, -205);
        panel.Node.Scale = 0.55f;
        return panel;
    }

    private static Button LanguageButton(string name, Image mark, int index)
    {
        var button = Kit.TextButton(Kit.Text(name), Palette.Cream);
        button.Face!.Children.Add(mark.Filling(new Insets(5)).Node).SiblingIndex = 0;
        // Two columns, filled row by row; index 3 goes right, at y = -180 - 1 * 150 = -330.
        return button.At(Anchor.Top, index % 2 == 0 ? -195 : 195, -180 - index / 2 * 150, 360, 112);
    }
}
