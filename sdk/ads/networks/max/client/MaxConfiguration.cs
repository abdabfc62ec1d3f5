namespace tolvex.sdk;

/// <param name="CountryCode">Two letters, in upper case.</param>
public sealed record MaxConfiguration(string CountryCode);
