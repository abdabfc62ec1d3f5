namespace tolvex.sdk;

/// <param name="Font">The font's family name.</param>
/// <param name="SizeRate">What font sizes are multiplied by in that font.</param>
public readonly record struct LanguageFont(string Font, float SizeRate);
