namespace tolvex.sdk;

/// <summary>The placement ids of one kind, which take turns.</summary>
public sealed class BidstackPlacementIdWithType
{
    private int idx;

    public required BidstackPlacementType type { get; init; }
    public List<string> listPlacements { get; init; } = [];

    internal string? TakeNext() => listPlacements.Count > 0 ? listPlacements.TakeTurn(ref idx) : null;
}
