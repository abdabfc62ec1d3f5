namespace tolvex.sdk;

/// <summary>The low-floor interstitial's adapter, which has a placement text of its own.</summary>
public interface ILowFloorAdapter
{
    void initIdLow(string? text);
}
