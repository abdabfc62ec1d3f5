/*
 * Keeps the chosen language in two places: the table entry in memory and its enum number in Prefs.
 * SetLanguageFirstGame fills the first from the second, and SetLanguage changes both together.
 */
namespace Tuckaway.Game;

public sealed partial class DataManager
{
    public required SelectableLanguages selectableLanguages { get; init; }

    /// <summary>Null until the game has started.</summary>
    public SelectableLanguage? SelectedLanguage { get; private set; }

    public static SupportedLanguage SelectedSupportedLanguage
    {
        // The cast accepts a number outside the enum; SetLanguageFirstGame then finds no entry and
        // takes the table's first.
        get => (SupportedLanguage)Prefs.GetInt("user_selected_supported_language");
        set => Prefs.SetInt("user_selected_supported_language", (int)value);
    }

    public static bool HasSetFirstLanguage
    {
        // Only a stored 1 counts as true.
        get => Prefs.GetInt("user_has_set_first_language") == 1;
        set => Prefs.SetInt("user_has_set_first_language", value ? 1 : 0);
    }

    /// <summary>Selects the stored language or, when the table lacks it, the table's first.</summary>
    public SelectableLanguage SetLanguageFirstGame() => SelectedLanguage =
        selectableLanguages.GetSelectableLanguage(SelectedSupportedLanguage) ?? selectableLanguages.Data[0];

    public void SetLanguage(SelectableLanguage language)
    {
        SelectedLanguage = language;
        SelectedSupportedLanguage = language.SupportedLanguage;
    }
}
