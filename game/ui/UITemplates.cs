/*
 * Fills the resource table with a template function for each listed screen and popup. Register
 * passes them to two helpers, which build the key from a folder and the type's name. The functions
 * are handed over, not called here.
 */
namespace Tuckaway.Game;

/// <summary>Offers the template of every screen and popup where <see cref="UIManager"/> looks for it.</summary>
public static class UITemplates
{
    public static void Register()
    {
        Screen<UIScreenDecor>(UIScreenDecor.Template);
        Screen<UIScreenMainDecor>(UIScreenMainDecor.Template);
        Screen<UIScreenReplay>(UIScreenReplay.Template);
        Screen<UIScreenSicker>(UIScreenSicker.Template);
        Screen<UIStickerMainMenuScreen>(UIStickerMainMenuScreen.Template);

        Popup<UIAdsBreak>(UIAdsBreak.Template);
        Popup<UIBuyBoosterPopup>(UIBuyBoosterPopup.Template);
        Popup<UIConnectionPopup>(UIConnectionPopup.Template);
        Popup<UIInfoDecorPopup>(UIInfoDecorPopup.Template);
        Popup<UILanguagePopup>(UILanguagePopup.Template);
        Popup<UILoadingPopup>(UILoadingPopup.Template);
        Popup<UIReplayPopup>(UIReplayPopup.Template);
        Popup<UISettingPopup>(UISettingPopup.Template);
        Popup<UIWantMorePopup>(UIWantMorePopup.Template);
        Popup<UIWinPopup>(UIWinPopup.Template);
    }

    /// <summary>
    /// The key ends in the class name, so renaming a screen class changes the key it is found
    /// under. The constraint keeps popups out of the screen folder.
    /// </summary>
    private static void Screen<T>(Func<Widget> template) where T : ScreenUI =>
        Resources.Register(UIManager.ScreenFolder + typeof(T).Name, template);

    private static void Popup<T>(Func<Widget> template) where T : PopupUI =>
        Resources.Register(UIManager.PopupFolder + typeof(T).Name, template);
}
