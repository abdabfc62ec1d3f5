namespace tolvex.sdk;

public sealed class AdPlacementBanner : AdPlacementInline
{
    /// <summary>The network's own object.</summary>
    public object? banner;
}
