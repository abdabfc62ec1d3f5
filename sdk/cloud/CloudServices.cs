using Myapi;

namespace tolvex.sdk;

/// <summary>The cloud side of the SDK: the client libraries that it drives, and its part of the start scene.</summary>
public static class CloudServices
{
    public static ICloudClient Cloud
    {
        get => field ?? throw new InvalidOperationException("No cloud client is installed.");
        private set;
    }

    public static IAttributionClient Attribution
    {
        get => field ?? throw new InvalidOperationException("No attribution client is installed.");
        private set;
    }

    /// <summary>To be called before the start scene loads.</summary>
    public static void Install(ICloudClient cloud, IAttributionClient attribution) =>
        (Cloud, Attribution) = (cloud, attribution);

    public static Node BuildNode() => new(
        "Cloud",
        new ApiManager(),
        new FIRhelper(),
        new AppsFlyerHelperScript
        {
            devKey = ProductSettings.Current.AttributionDevKey,
            appID = AppConfig.appid,
            getConversionData = true,
        },
        new AdjustHelper(),
        new LogEventManager());
}
