using Myapi;

namespace tolvex.sdk;

/// <summary>
/// The SDK's root: it starts the app, runs the splash and hands over to the game. Its node outlives the start scene,
/// and every other SDK component sits under it.
/// </summary>
public sealed partial class SDKManager : Component
{
    private const float LanguageAdPreloadSeconds = 3;

    private SplashLoadingCtr? splashLoadingCtr;
    private TakeScreenShootCallback? screenshotReceivers;

    /// <summary>Set when the start scene is created.</summary>
    public static SDKManager Instance { get; private set; } = null!;

    /// <summary>Above 0, the splash loads the game scene.</summary>
    public int IndexSceneLoading { get; set; } = 1;

    /// <summary>Limits the platform log to exceptions.</summary>
    public bool isDisableLog { get; init; }

    public required Node CanvasLoading { get; init; }
    public required Node canvasUpdate { get; init; }

    /// <summary>Covers the screen while the first-open ad is prepared. Its parent hosts the SDK's popups.</summary>
    public required Node PopupShowFirstAds { get; init; }

    /// <summary>The placement that ad analytics and revenue reports carry.</summary>
    public string currPlacement { get; set; } = "";

    /// <summary>An online time in minutes since 1970, or -1 while none is known.</summary>
    public int timeOnline { get; set; } = -1;

    /// <summary>The native clock, in minutes, when <see cref="timeOnline"/> was obtained.</summary>
    public int timeWhenGetOnline { get; set; } = -1;

    public void onChangePlacement(string pl)
    {
        SdkUtil.logd($"sdkmanager onChangePlacement={pl}");
        currPlacement = pl;
    }

    public void checkShowCMP()
    {
        SdkUtil.logd("sdkmanager ShowCMP");
        GameHelper.showCMP();
    }

    public void ShowCMPiOS() => GameHelper.showCMP();

    /// <summary>The stored advertising id; empty while none is known.</summary>
    public string getDeviceId()
    {
        string id = Prefs.GetString(GameHelper.KeyAdsIdentify);
        Log.Info($"qorlu:deviceUniqueIdentifier={id}");
        return id;
    }

    /// <summary>No device is listed for testing, so only one without an advertising id counts as such.</summary>
    public bool isDeviceTest() => getDeviceId().Length == 0;

    public bool isShowSplash() => Prefs.GetInt("cf_open_ad_showat", -1) == 1 || OpenAdAllowance <= 0;

    public void updateTimeSplash(int timeSplash) => splashLoadingCtr?.updateTimeSplash(timeSplash);

    /// <summary>Passes a picture of the whole screen, which the caller then owns, at the end of this frame.</summary>
    public void Screenshot(TakeScreenShootCallback? cb)
    {
        SdkUtil.logd("Sdkmanager Screenshot");
        screenshotReceivers += cb;
    }

    protected override void OnCreate()
    {
        Log.Threshold = isDisableLog ? LogLevel.Exception : LogLevel.Info;
        if (Instance is not null)
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
        CountLaunch();
        GameRes.transLevelOld2New();
        CountActiveDay();
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        getDeviceId();
        DecideWhetherToWaitForFirstAd();
        ShowSplash();
        GameHelper.Instance.setAllowShowOpenAd(false);
        StartTask(LogLogin());
        loadMoreGame();
        downMoreGame();
        LogRetention();
        After(LocalNotifications.SetUpDelaySeconds, LocalNotifications.SetUp);
        if (statusCheckFollowPlay == InLevel)
            onEndGame(LevelPassStatus.EndOther, "terminate");
        checkShowCMP();
        if (FirstRunQuestions.AreAnyConfigured)
            AdsProcessCB.Instance().Enqueue(PreloadLanguageAd, LanguageAdPreloadSeconds);
    }

    protected override void OnFrame()
    {
        RunLevelTimer();
        WaitForFirstAd();
        CountDownFirstAdOverlay();
        ResumeStuckGame();
        CountDownWaitingOverlay();
    }

    protected override void OnLateFrame()
    {
        var receivers = screenshotReceivers;
        screenshotReceivers = null;
        foreach (var receiver in Delegate.EnumerateInvocationList(receivers))
            receiver(FramePainter.Snapshot());
    }

    protected override void OnLowMemory()
    {
        FIRhelper.logEvent("app_low_mem");
        if (Prefs.GetInt("is_unload_when_lowmem") == 1)
            Resources.FreeUnused();
    }

    private static void PreloadLanguageAd() => AdsHelper.Instance?.loadNative("nt_chose_langage", true);

    private static IEnumerable<Wait> LogLogin()
    {
        yield return Wait.Seconds(2.05f);
        LogEventApi.Instance.logLogin();
        yield return Wait.Seconds(5);
        LogEventApi.Instance.pushMemLog();
    }

    private void ShowSplash()
    {
        int seconds = Prefs.GetInt("time_splash_scr", SplashLoadingCtr.DefaultSeconds);
        splashLoadingCtr = SdkPopups.Open<SplashLoadingCtr>(SdkPopups.Splash, CanvasLoading);
        SdkUtil.logd($"sdkmanager showLoading={seconds}");
        splashLoadingCtr.showLoading(seconds);
    }
}
