/*
 * Fills the grid with a button per language and keeps one of them marked as current. Initialize
 * makes the buttons once, and Show marks the saved language each time the popup opens. A click
 * comes back through SelectLanguage, which moves the mark, stores the choice, switches the texts
 * and hides the popup.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The list of languages. Choosing one switches every text at once.</summary>
public sealed partial class UILanguagePopup : PopupUI
{
    private readonly List<BtnLanguage> btnLangueges = [];
    private BtnLanguage? curBtnLanguage;

    public required Button btnClose { get; init; }

    /// <summary>The template of a language's button.</summary>
    public required BtnLanguage btnLanguegePrf { get; init; }

    public required Widget content { get; init; }

    /// <summary>A button's background: plain, and selected.</summary>
    public required Sprite[] bgIcons { get; init; }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        SpawnBtnLanguage();
        btnClose.Clicked += Hide;
    }

    public override void Show(Action? onClose)
    {
        base.Show(onClose);
        // Find gives null when no button matches the saved language, and then every button gets
        // the plain background.
        Highlight(btnLangueges.Find(
            button => button.selectableLanguage.SupportedLanguage == DataManager.SelectedSupportedLanguage));
    }

    private void SpawnBtnLanguage()
    {
        foreach (var language in DataManager.Instance.selectableLanguages.Data)
        {
            var button = btnLanguegePrf.CopyNode(content);
            button.Initialize(language, SelectLanguage);
            btnLangueges.Add(button);
        }
    }

    private void SelectLanguage(BtnLanguage chosen)
    {
        // Picking the language already in use does nothing, and the popup stays open.
        if (chosen == curBtnLanguage)
            return;

        Highlight(chosen);
        DataManager.Instance.SetLanguage(chosen.selectableLanguage);
        MutilLanguage.Instance().setLang(chosen.multiLanguageKey);
        Hide();
    }

    private void Highlight(BtnLanguage? current)
    {
        curBtnLanguage = current;
        // Index 1 is the selected picture and 0 the plain one, so bgIcons needs both, in that
        // order.
        foreach (var button in btnLangueges)
            button.SetSpriteBg(bgIcons[button == current ? 1 : 0]);
    }
}
