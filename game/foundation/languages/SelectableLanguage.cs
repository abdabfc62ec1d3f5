namespace Tuckaway.Game;

/// <param name="SupportedLanguage">Which language it is.</param>
/// <param name="MultiLanguageKey">The name of its text table.</param>
/// <param name="LanguagePreviewValue">Its own name for itself.</param>
public sealed record SelectableLanguage(
    SupportedLanguage SupportedLanguage, string MultiLanguageKey, string LanguagePreviewValue)
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>The factor on font sizes, for a script that looks smaller or larger than the Latin one.</summary>
    public float FontSizeRate { get; init; } = 1;
}
