namespace tolvex.sdk;

/// <summary>A network's ad for a native panel.</summary>
public sealed class AdsNativeAdmob
{
    public string adUnitId = "";
    public bool isLoaded;
    public bool isLoading;
    public long tLoaded;
}
