using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class GameManager
{
    /// <summary>Gives the label the text of a key, in the selected language and its font.</summary>
    public static void SetTextMutil(
        Label text, string key, StateCapText stateCap = StateCapText.None, FormatText stateFormat = FormatText.None,
        object? obFormat = null, string defaulttxt = "")
    {
        text.Font = Data.SelectedLanguage?.Font ?? text.Font;
        text.Text = MutilLanguage.getStringWithKey(key, stateCap, stateFormat, obFormat, defaulttxt);
    }

    /// <summary>The player's language, or at the very first start that of the device's country.</summary>
    internal static SupportedLanguage StartingLanguage(SelectableLanguages languages) =>
        DataManager.HasSetFirstLanguage
            ? DataManager.SelectedSupportedLanguage
            : languages.LanguageOf(CountryCodeUtil.getLanguageCodeFromCountryCode(GameHelper.Instance.countryCode));

    /// <summary>Loads the player's language, which at the very first start is that of the device's country.</summary>
    private static void SetLanguageFirstTime()
    {
        if (!DataManager.HasSetFirstLanguage)
        {
            DataManager.SelectedSupportedLanguage = StartingLanguage(Data.selectableLanguages);
            DataManager.HasSetFirstLanguage = true;
        }

        MutilLanguage.Instance().setLang(Data.SetLanguageFirstGame().MultiLanguageKey);
    }
}
