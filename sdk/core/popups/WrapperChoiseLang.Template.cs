namespace tolvex.sdk;

public sealed partial class WrapperChoiseLang
{
    private static readonly string[] LanguageNames =
    [
        "English", "Tiếng Việt", "Indonesia", "हिन्दी", "Filipino",
        "Русский", "ไทย", "Español", "Português", "Türkçe",
    ];

    internal static Widget Template()
    {
        var marks = Array.ConvertAll(LanguageNames, _ => Kit.On("Mark", new Image(Palette.Sun) { CornerRadius = 56 }));
        var popup = new WrapperChoiseLang { btClose = Kit.CloseButton() };
        var list = new ChooseLanguageCtr { DoneBtn = SdkDialog.MainButton("done", Icon.Check), sprites = marks };
        var card = Kit.Dialog(Localised.Text("language"), SdkDialog.Width, 1120, Palette.Sky)
            .Holding([.. marks.Select(LanguageButton), list.DoneBtn, popup.btClose, AdPanel()]);
        return SdkDialog.Page(card, popup, list);
    }

    /// <summary>It hangs under the card, and stays hidden unless there is a game to promote.</summary>
    private static AdsNativeWrapper AdPanel()
    {
        var panel = AdsNativeWrapper.Template(E_PlacementNative.nt_choise_langage).At(Anchor.Bottom, 0, -205);
        panel.Node.Scale = 0.55f;
        return panel;
    }

    private static Button LanguageButton(Image mark, int index)
    {
        var button = Kit.TextButton(Kit.Text(LanguageNames[index]), Palette.Cream);
        button.Face!.Children.Add(mark.Filling(new Insets(5)).Node).SiblingIndex = 0;
        return button.At(Anchor.Top, index % 2 == 0 ? -195 : 195, -180 - index / 2 * 150, 360, 112);
    }
}
