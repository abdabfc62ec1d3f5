namespace Tuckaway.Game;

/// <param name="SupportedLanguage">Which language it is.</param>
/// <param name="MultiLanguageKey">The name of its text table.</param>
/// <param name="LanguagePreviewValue">Its own name for itself.</param>
public sealed record SelectableLanguage(
    SupportedLanguage SupportedLanguage, string MultiLanguageKey, string LanguagePreviewValue)
{
    /// <summary>What locales call it, where that is not the name of its table.</summary>
    public string LocaleCode { get; init; } = MultiLanguageKey;

    public Font Font { get; init; } = Font.Default;

    /// <summary>The factor on font sizes, for a font that looks smaller or larger than the default one.</summary>
    public float FontSizeRate { get; init; } = 1;
}
