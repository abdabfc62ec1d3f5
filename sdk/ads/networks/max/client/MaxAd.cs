namespace tolvex.sdk;

/// <param name="NetworkName">The network that served the ad.</param>
/// <param name="Revenue">In US dollars.</param>
public sealed record MaxAd(string AdUnitId, string? NetworkName, double Revenue);
