namespace tolvex.sdk;

/// <summary>MAX's banners, one for each ad unit. A width or a parameter may be set before the banner exists.</summary>
public interface IMaxBanners : IMaxAds
{
    /// <summary>Creates a hidden banner and loads it. The library retries a failed load by itself.</summary>
    void Create(string adUnitId, MaxBannerPosition position);

    void Destroy(string adUnitId);

    /// <summary>Stays in force when the banner has not loaded yet.</summary>
    void Show(string adUnitId);

    void Hide(string adUnitId);
    void Move(string adUnitId, MaxBannerPosition position);

    /// <param name="width">In density-independent units, 160 to the inch.</param>
    void SetWidth(string adUnitId, float width);

    void SetParameter(string adUnitId, string key, string value);

    /// <summary>Where the banner lies: in density-independent units, from the screen's top left corner.</summary>
    Rect GetLayout(string adUnitId);
}
