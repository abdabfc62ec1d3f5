namespace tolvex.sdk;

/// <summary>A language table as a list.</summary>
public sealed record ListStringCountry(List<ItemStringCountry> list);
