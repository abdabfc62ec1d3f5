namespace tolvex.sdk;

/// <summary>The events that every MAX format has. Each load ends in exactly one of the first two.</summary>
public interface IMaxAds
{
    event Action<MaxAd>? Loaded;
    event Action<MaxError>? LoadFailed;
    event Action<MaxAd>? Clicked;
    event Action<MaxAd>? RevenuePaid;
}
