namespace tolvex.sdk;

/// <summary>The attribution client: it learns where the player came from, and sends in-app events back.</summary>
public sealed partial class AppsFlyerHelperScript : Component, IConversionListener
{
    private const string ServiceDomain = "appsflyer.com";
    private const float StartDelaySeconds = 1;

    private readonly Dictionary<string, string> dicMediaSource = new()
    {
        ["gg"] = "googleadwords_int",
        ["min"] = "mintegral_int",
        ["apl"] = "applovin_int",
        ["fb"] = "Facebook Ads",
        ["uni"] = "unityads_int",
        ["cpr"] = "af_cross_promotion",
        ["ir"] = "ironsource_int",
        ["tik1"] = "bytedanceglobal_int",
        ["ret"] = "restricted",
        ["asa"] = "Apple Search Ads",
        ["mvis"] = "mobvista_int",
        ["tik2"] = "tiktokglobal_int",
        ["tap"] = "tapjoy_int",
    };

    private bool isStartAf;

    public static AppsFlyerHelperScript Instance { get; private set; } = null!;

    public required string devKey { private get; init; }
    public required string appID { get; init; }
    public bool isDebug { get; init; }

    /// <summary>Without it no conversion data arrive, and no campaign's ad rules ever apply.</summary>
    public bool getConversionData { get; init; }

    private static IAttributionClient Library => CloudServices.Attribution;
    private static SDKManager Sdk => SDKManager.Instance;

    public static void logEvent(string eventName, IReadOnlyDictionary<string, string>? dicPrams = null) =>
        Library.SendEvent(eventName, dicPrams ?? new Dictionary<string, string>());

    /// <summary>Starts the library, once a run.</summary>
    public void checkStartAF()
    {
        if (isStartAf)
        {
            Log.Info("qorlu: AF checkStartAF is started");
            return;
        }

        Log.Info("qorlu: AF checkStartAF start");
        isStartAf = true;
        Library.Start();
    }

    /// <summary>Whether the installation came from the network with that short code, such as "fb".</summary>
    public bool checkSameSource(string? sortSource) =>
        sortSource is not null && dicMediaSource.TryGetValue(sortSource, out string? name) &&
        Sdk.mediaSource.EndsWith(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Adds or replaces short codes from a text such as "fb,facebook_int;sn,snapchat_int".</summary>
    public void mapNewMediaSource(string data)
    {
        foreach (string item in data.Split(';'))
        {
            if (item.Split(',') is [{ Length: > 0 } code, { Length: > 0 } name])
                dicMediaSource[code] = name;
        }
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnFirstFrame()
    {
        if (Instance != this)
            return;

        Library.SetDebug(isDebug);
        Library.SetHost("", ServiceDomain);
        Library.Initialise(devKey, appID, getConversionData ? this : null);
        isStartAf = false;
        After(StartDelaySeconds, checkStartAF);
    }
}
