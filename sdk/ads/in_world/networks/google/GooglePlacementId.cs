namespace tolvex.sdk;

/// <summary>A group of ad units.</summary>
public sealed record GooglePlacementId(List<string> ids);
