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

    /// <summary>Loads the player's language, which at the very first start is that of the device's country.</summary>
    private static void SetLanguageFirstTime()
    {
        if (!DataManager.HasSetFirstLanguage)
        {
            string code = CountryCodeUtil.getLanguageCodeFromCountryCode(GameHelper.Instance.countryCode);
            DataManager.SelectedSupportedLanguage = Data.selectableLanguages.LanguageOf(code);
            DataManager.HasSetFirstLanguage = true;
        }

        MutilLanguage.Instance().setLang(Data.SetLanguageFirstGame().MultiLanguageKey);
    }
}
