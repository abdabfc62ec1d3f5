namespace tolvex.sdk;

/// <summary>
/// The cloud client. It starts the cloud services and fetches the remote configuration, once a run. Nothing waits for
/// it: until the values arrive, every reader uses what the last good run stored.
/// </summary>
public sealed partial class FIRhelper : Component
{
    private const int LongestTimingSeconds = 10;

    private long t4tLoadrm;
    private long tStartFetch;

    /// <summary>Raised after the parsers, even when one of them failed.</summary>
    public static event Action? CBGetconfig;

    public static FIRhelper Instance { get; private set; } = null!;

    /// <summary>1 once this run's remote values are active.</summary>
    public static int isFetchConfig { get; private set; }

    /// <summary>1 once the cloud services have started.</summary>
    public int statusInitFir { get; private set; }

    private static bool IsReady => Instance is { statusInitFir: 1 };
    private static ICloudAnalytics Analytics => CloudServices.Cloud.Analytics;
    private static IRemoteConfig RemoteConfig => CloudServices.Cloud.RemoteConfig;

    /// <summary>Logs an event named for the seconds that a step of the start took, rounded up.</summary>
    public static void logTime4Firebase(string key, long dt) =>
        logEvent($"fir_{key}_{Math.Clamp(Math.Ceiling(dt / 1000.0), 1, LongestTimingSeconds)}");

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;

        Instance = this;
        gcm_id = Prefs.GetString(PushTokenKey);
        flagLog4CheckErr = Prefs.GetInt(DiagnosticsKey);
        RestoreRevenueSettings();
        Device.Report("Login", new Dictionary<string, object?> { ["Login"] = 1 });
        checkOvertimePromoClick();
        listWaitLog.Clear();
        t4tLoadrm = SdkUtil.CurrentTimeMilis();
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this)
            return;

        checkcounty();
        checkUpdate();
        perPostAdVa = Prefs.GetInt(ReportedPercentKey, AppConfig.PerValuePostFir);
        var check = CloudServices.Cloud.CheckDependencies();
        After(Wait.For(check), () => OnDependenciesChecked(check.Result));
        requestPermissionNoti();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            StopMessaging();
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
            InitializeFirebase();
        else
            Log.Error($"qorlu: fir Could not resolve all Firebase dependencies: {status}");
    }

    private void InitializeFirebase()
    {
        Log.Info("qorlu: fir InitializeFirebase");
        statusInitFir = 1;
        StartMessaging();
        fetchDataConfig();
        Analytics.LogEvent("login");
        SendWaitingEvents();
    }

    private void fetchDataConfig()
    {
        tStartFetch = SdkUtil.CurrentTimeMilis();
        logTime4Firebase("init", tStartFetch - t4tLoadrm);
        After(Wait.For(RemoteConfig.Fetch()), fetchRemote);
    }

    private void fetchRemote()
    {
        Log.Info("qorlu: fir fetchRemote");
        if (RemoteConfig.LastFetchStatus != LastFetchStatus.Success)
        {
            Log.Warning($"qorlu: fir FetchAsync was unsuccessful LastFetchStatus:{RemoteConfig.LastFetchStatus}");
            return;
        }

        After(Wait.For(RemoteConfig.Activate()), OnActivated);
        Log.Info("qorlu: fir fetchRemote1");
    }

    private void OnActivated()
    {
        Log.Info("qorlu: fir Remote data loaded and ready for use");
        long now = SdkUtil.CurrentTimeMilis();
        logTime4Firebase("init_fetch", now - t4tLoadrm);
        logTime4Firebase("rm_fetch", now - tStartFetch);
        parserConfig();
        CBGetconfig?.Invoke();
        Log.Info($"qorlu: fir fetchRemote 2={RemoteConfig.LastFetchStatus}");
    }
}
