/*
 * Answers text lookups with the key itself: getStringWithKey returns its first argument whatever
 * the others hold, setLang stores nothing, and Instance makes a new object at each call, so no
 * state is shared.
 */
namespace Tuckaway.Game;

// PENDING(shell): goes as soon as the SDK's localisation has landed.
public enum StateCapText { None, FirstCap }
public enum FormatText { None }
public sealed class TextMutil(string key) : Component { public bool setOnAwake { get; set; } public string Key => key; }
public static class CountryCodeUtil { public static string getLanguageCodeFromCountryCode(string? code) => ""; }
public sealed class MutilLanguage
{
    public static MutilLanguage Instance() => new();
    public void setLang(string lang) { }
    public static string getStringWithKey(string key, StateCapText a, FormatText b, object? c, string d) => key;
}
