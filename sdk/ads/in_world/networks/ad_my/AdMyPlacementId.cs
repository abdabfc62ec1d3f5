namespace tolvex.sdk;

/// <summary>A group of ad units.</summary>
public sealed record AdMyPlacementId(List<string> ids);
