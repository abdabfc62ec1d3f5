namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const int DefaultFirstOpenLogic = 24;

    /// <summary>How the first-open ad is loaded and shown; from 20 up it is the same without a second ad.</summary>
    public int isNewlogFirtOpen { get; set; } = DefaultFirstOpenLogic;

    /// <summary>
    /// 0 when app-open ads may not show; otherwise 1 or, for the first open, the rules' switch for it.
    /// </summary>
    /// <remarks>
    /// It reads the stored rules, with stricter defaults than theirs: until they are saved, none shows.
    /// </remarks>
    public int isShowOpenAds(bool isShowFirst)
    {
        int fromLaunch = Prefs.GetInt(ObjectAdsCf.OpenAdShowAtKey, -1);
        int fromLevel = Prefs.GetInt(ObjectAdsCf.OpenAdLevelKey, 3);
        int firstOpen = Prefs.GetInt(ObjectAdsCf.OpenAdFirstOpenKey);
        int launches = Prefs.GetInt("mem_gl_count_play");
        int level = GameRes.LevelCommon();
        SdkUtil.logd($"ads open helper isShowOpenAds cfcountopenshow={fromLaunch}, countopenshow={launches}, "
            + $"cflv={fromLevel}, lv={level}, cfshowfirst={firstOpen}, isfirst={isShowFirst}");
        if (fromLaunch <= 0 || launches < fromLaunch || level < fromLevel || (isShowFirst && firstOpen <= 0))
            return 0;

        SdkUtil.logd($"ads open helper isShowOpenAds {(isShowFirst ? "first true" : "true")}");
        return isShowFirst ? firstOpen : 1;
    }

    public bool showOpenAds() =>
        listAds.GetValueOrDefault(StepId.TopOn) is ISplashAdapter topOn && topOn.showSplashAds();
}
