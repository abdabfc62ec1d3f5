namespace tolvex.sdk;

public sealed class BidstackHelper() : PooledBoardHelper<BidstackObjectWithType>("cvbt_default", "Bidstack")
{
    public List<BidstackPlacementIdWithType> listPlacementsWithType { get; } = [];

    /// <summary>The next id of the first entry of that kind; null when there is no entry, or it has no ids.</summary>
    public string? getPlacementId(BidstackPlacementType type) =>
        listPlacementsWithType.Find(entry => entry.type == type)?.TakeNext();

    protected override void LogConsent(string line) => Log.Info(SdkUtil.LogTag + line);
}
