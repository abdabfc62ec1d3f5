namespace tolvex.sdk;

/// <summary>One text of a language table.</summary>
public sealed record ItemStringCountry(string key, string value);
