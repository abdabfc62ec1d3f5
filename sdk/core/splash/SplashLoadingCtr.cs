/*
 * Fills a bar against a clock and loads the game scene in step with it. showLoading sets the
 * length; OnFrame then advances timeRun, starts the load at 20 percent and lets the scene activate
 * at 85, or leaves what is still outstanding to RunOutOfTime. The splash ends in Finish, reached
 * from the FinishWhenLoaded task when there is a load, and directly from RunOutOfTime when there
 * is none.
 */
namespace tolvex.sdk;

/// <summary>The splash: a progress bar that runs on time, while the game scene loads behind it.</summary>
public sealed partial class SplashLoadingCtr : Component
{
    public const int DefaultSeconds = 8;

    private const float ShortestSeconds = 2;
    private const float LongestSeconds = 60;
    private const int GameSceneIndex = 1;
    private const int LoadPercent = 20;
    private const int ActivatePercent = 85;

    /// <summary>The bar fills to <see cref="QuickFill"/> in this share of the time, and then slows down.</summary>
    private const float QuickShare = 0.75f;

    private const float QuickFill = 0.9f;
    private const float SpeedWhileActivating = 0.75f;
    private const float BannerDelaySeconds = 0.3f;
    private const int BannerMaxHeight = 300;

    private float toTimeWait = ShortestSeconds;
    private float timeRun;
    private float kTime = 1;
    private bool isLoadNext;
    private SceneLoad? asyncLoadNext;
    private long tShow;
    /// <summary>
    /// Starts at -1 so that the first ShowPercent(0) differs and writes the label.
    /// </summary>
    private int shownPercent = -1;

    public static int CFShowSplashVN
    {
        get => Prefs.GetInt("cf_show_splash_vn");
        set => Prefs.SetInt("cf_show_splash_vn", value);
    }

    public static int lastDurationVNSplash
    {
        get => Prefs.GetInt("cf_duration_splash_vn");
        set => Prefs.SetInt("cf_duration_splash_vn", value);
    }

    public required Image imgFill { get; init; }
    public required Label txtFill { get; init; }

    private static SDKManager Sdk => SDKManager.Instance;

    /// <summary>Starts the splash, which takes at most that many seconds unless the game scene is slower.</summary>
    public void showLoading(float time)
    {
        Sdk.isAllowShowFirstOpen = false;
        toTimeWait = Math.Clamp(time, ShortestSeconds, LongestSeconds);
        tShow = SdkUtil.CurrentTimeMilis();
        imgFill.Fill = 0;
        ShowPercent(0);
        Sdk.onChangePlacement("splash");
        AdsProcessCB.Instance().Enqueue(ShowBanner, BannerDelaySeconds);
    }

    /// <summary>Changes the length of the running splash; the time already spent stays spent.</summary>
    public void updateTimeSplash(int newTime) => toTimeWait = Math.Clamp(newTime, ShortestSeconds, LongestSeconds);

    protected override void OnFrame()
    {
        AdjustSpeed();
        timeRun += Clock.Delta * kTime;
        imgFill.Fill = FillAt(timeRun / toTimeWait);
        int percent = (int)(imgFill.Fill * 100);
        // One branch runs per frame, and time-out goes first, so a long frame that jumps to the
        // end still gets its load and activation from RunOutOfTime.
        if (timeRun >= toTimeWait)
            RunOutOfTime();
        else if (percent >= LoadPercent && !isLoadNext)
            StartLoad();
        else if (percent >= ActivatePercent && asyncLoadNext is { AllowActivation: false })
            AllowActivation("splash loading 1");

        // While a load is unfinished the label stops at 99, even with a full bar; without a load
        // it follows the bar.
        ShowPercent(asyncLoadNext switch { null => percent, { IsDone: true } => 100, _ => Math.Min(percent, 99) });
    }

    /// <summary>
    /// Half of QuickShare gives half of QuickFill: 0.375 of the time fills 0.45. At 0.875, halfway
    /// through the slow part, the fill is 0.95. In a run of 8 seconds, 20 percent comes at about
    /// 1.3 s and 85 percent at about 5.7 s.
    /// </summary>
    private static float FillAt(float share) => share <= QuickShare
        ? share / QuickShare * QuickFill
        : float.Lerp(QuickFill, 1, (share - QuickShare) / (1 - QuickShare));

    private void ShowBanner()
    {
        // After a stall the delay can outlast the splash, and nobody would hide the banner again.
        if (this.Exists())
            AdsHelper.Instance?.showBannerRect("splash", AD_BANNER_POS.BOTTOM, 0, BannerMaxHeight, 0, 0, 1);
    }

    private void AdjustSpeed()
    {
        // Between activation and the end of the load, a second counts as 0.75, so the bar slows
        // down.
        float speed = asyncLoadNext is { IsDone: false, AllowActivation: true } ? SpeedWhileActivating : 1;
        if (speed < kTime)
            SdkUtil.logd("splash loading 10");
        kTime = speed;
    }

    private void ShowPercent(int percent)
    {
        if (percent != shownPercent)
            txtFill.Text = $"{shownPercent = percent}%";
    }

    private void RunOutOfTime()
    {
        Sdk.isAllowShowFirstOpen = true;
        // Disabling the component ends OnFrame, so the time-out is handled once.
        Enabled = false;
        if (!isLoadNext)
            StartLoad();

        if (asyncLoadNext is null)
            Finish();
        else
            AllowActivation("splash loading 2");
    }

    private void StartLoad()
    {
        // Set before the test, so a start is tried once even when IndexSceneLoading is 0 or less;
        // asyncLoadNext then stays null and the time alone ends the splash.
        isLoadNext = true;
        if (Sdk.IndexSceneLoading <= 0)
            return;

        SdkUtil.logd("splash loading 0");
        asyncLoadNext = Scenes.LoadInBackground(GameSceneIndex);
        asyncLoadNext.AllowActivation = false;
        // The task belongs to the SDK manager, because this component disables itself at time-out
        // while the load may still be running.
        Sdk.StartTask(FinishWhenLoaded(asyncLoadNext));
    }

    private void AllowActivation(string log)
    {
        SdkUtil.logd(log);
        asyncLoadNext?.AllowActivation = true;
    }

    private IEnumerable<Wait> FinishWhenLoaded(SceneLoad load)
    {
        yield return Wait.Until(() => load.IsDone);
        SdkUtil.logd($"splash loading 3={SdkUtil.CurrentTimeMilis() - tShow}");
        ShowPercent(100);
        yield return Wait.Seconds(0.01f);
        Finish();
    }

    private void Finish()
    {
        Node.Active = false;
        Node.Destroy();
        AdsHelper.Instance?.hideBannerRect();
        Sdk.onSplashFinishLoding(true);
    }
}
