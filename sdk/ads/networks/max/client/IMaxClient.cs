namespace tolvex.sdk;

/// <summary>
/// What the SDK needs of the MAX client library. Every event is raised on the main thread, for every subscriber and
/// every ad unit, after the call that caused it has returned and whatever the time scale.
/// </summary>
public interface IMaxClient
{
    /// <summary>The library that the program was started with.</summary>
    static IMaxClient Current { get; set; } = null!;

    event Action<MaxConfiguration>? Started;

    MaxConfiguration Configuration { get; }
    bool IsTablet { get; }

    IMaxBanners Banners { get; }
    IMaxFullScreenAds Interstitials { get; }
    IMaxFullScreenAds RewardedAds { get; }

    void SetKey(string key);

    /// <summary>Starts the library, which answers with <see cref="Started"/>.</summary>
    void Start();
}
