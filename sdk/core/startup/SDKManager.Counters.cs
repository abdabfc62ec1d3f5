namespace tolvex.sdk;

public sealed partial class SDKManager
{
    private const string LaunchCountKey = "mem_gl_count_play";
    private const string ActiveDaysKey = "mem_gl_count_acdy";
    private const string InstalledVersionKey = "mem_ver_app_ins";
    private const string YearKey = "mem_year_4new";
    private const string MonthKey = "mem_month_4new";
    private const string DayKey = "mem_day_4new";

    /// <summary>The number of this launch, from 1.</summary>
    public int counSessionGame { get; private set; }

    /// <summary>The calendar days with a launch, today included.</summary>
    public int activeDay { get; private set; }

    /// <summary>Whether this launch is the first of its day.</summary>
    public bool flagNewDay { get; private set; }

    /// <summary>
    /// Stores today's date when it is later than the stored one, so a clock set back counts no day twice.
    /// </summary>
    private static bool TryBeginNewDay()
    {
        var today = Clock.LocalNow;
        var stored = (Prefs.GetInt(YearKey, -1), Prefs.GetInt(MonthKey, -1), Prefs.GetInt(DayKey, -1));
        if (stored.CompareTo((today.Year, today.Month, today.Day)) >= 0)
            return false;

        SdkUtil.logd("SdkManager new day");
        Prefs.SetInt(YearKey, today.Year);
        Prefs.SetInt(MonthKey, today.Month);
        Prefs.SetInt(DayKey, today.Day);
        return true;
    }

    private void CountLaunch()
    {
        counSessionGame = Prefs.GetInt(LaunchCountKey) + 1;
        Prefs.SetInt(LaunchCountKey, counSessionGame);
        if (counSessionGame == 1)
            Prefs.SetInt(InstalledVersionKey, AppConfig.verapp);
        SdkUtil.logd($"ver app install={Prefs.GetInt(InstalledVersionKey, -1)}");
    }

    private void CountActiveDay()
    {
        activeDay = Prefs.GetInt(ActiveDaysKey);
        flagNewDay = TryBeginNewDay();
        if (flagNewDay)
            Prefs.SetInt(ActiveDaysKey, ++activeDay);
    }

    private void LogRetention()
    {
        if (!flagNewDay)
            return;

        SdkUtil.logd("Adjust Helper log retention");
        AdjustHelper.LogEvent(AdjustEventName.Retention);
    }
}
