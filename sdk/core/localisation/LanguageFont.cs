namespace tolvex.sdk;

/// <summary>A language's font, and what font sizes are multiplied by in it.</summary>
public readonly record struct LanguageFont(Font Font, float SizeRate);
