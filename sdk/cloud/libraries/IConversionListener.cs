namespace tolvex.sdk;

/// <summary>The attribution library's callbacks. They come on the main thread; data are one JSON object.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
