/*
 * Holds the table of offered languages and searches it by enum value or by locale code. A miss
 * gives null in the first case and English in the second. The order of the table matters beyond
 * display, since DataManager falls back to its first entry.
 */
namespace Tuckaway.Game;

/// <param name="Data">The languages in the order in which they are offered.</param>
public sealed record SelectableLanguages(SelectableLanguage[] Data)
{
    /// <summary>
    /// LanguageOf matches LocaleCode, so "tl" finds Filipino while "fil" does not and yields
    /// English; "en" matches no entry either and reaches English through that same fallback.
    /// </summary>
    public static SelectableLanguages All { get; } = new(
    [
        new(SupportedLanguage.English, "default", "English"),
        new(SupportedLanguage.Vietnamese, "vi", "Tiếng Việt"),
        new(SupportedLanguage.Indonesian, "id", "Indonesia"),
        new(SupportedLanguage.Hindi, "hi", "हिन्दी")
        {
            Font = Font.Get("Noto Sans Devanagari", isBold: true),
            FontSizeRate = 1.1f,
        },
        new(SupportedLanguage.Filipino, "fil", "Filipino") { LocaleCode = "tl" },
        new(SupportedLanguage.Russian, "ru", "Русский"),
        new(SupportedLanguage.Thai, "th", "ไทย")
        {
            Font = Font.Get("Noto Sans Thai", isBold: true),
            FontSizeRate = 1.1f,
        },
        new(SupportedLanguage.Spanish_Mexico, "es", "Español"),
        new(SupportedLanguage.Portuguese_Brazil, "pt", "Português"),
        new(SupportedLanguage.Turkish, "tr", "Türkçe"),
    ]);

    /// <summary>
    /// Null for None, as for a number that has no entry.
    /// </summary>
    public SelectableLanguage? GetSelectableLanguage(SupportedLanguage language) =>
        Array.Find(Data, entry => entry.SupportedLanguage == language);

    /// <summary>The language of a two-letter code; English for any that the game does not speak.</summary>
    public SupportedLanguage LanguageOf(string code) =>
        Array.Find(Data, entry => entry.LocaleCode == code)?.SupportedLanguage ?? SupportedLanguage.English;
}
