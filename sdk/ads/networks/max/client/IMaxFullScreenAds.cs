namespace tolvex.sdk;

/// <summary>
/// MAX's interstitials or its rewarded ads: one ad is held for each ad unit. A show reports displayed, revenue, the
/// reward if one is earned, and hidden; or else nothing but <see cref="DisplayFailed"/>.
/// </summary>
public interface IMaxFullScreenAds : IMaxAds
{
    event Action<MaxAd>? Displayed;
    event Action<MaxError, MaxAd>? DisplayFailed;
    event Action<MaxAd>? RewardEarned;
    event Action<MaxAd>? Hidden;

    void Load(string adUnitId);
    void Show(string adUnitId);
}
