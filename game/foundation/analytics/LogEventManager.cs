using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The game's own analytics log, apart from the SDK's, with its counts of sessions and days.</summary>
public sealed partial class LogEventManager : Singleton<LogEventManager>
{
    public const string PlayerName = "";

    private const string FirstOpenKey = "qmvk_first_open";

    private bool isReady;

    public static string User_ID => Device.Info.Id;
    public static string PlayerID => Device.Info.Id;
    public static string AppName => Product.Name;

    /// <summary>A session lasts from the start to the end of the run.</summary>
    public static string? SessionID { get; private set; }

    /// <summary>Whole days since the first start.</summary>
    public static int RetentionDay { get; private set; }

    /// <summary>0 stops all events but the first start's and those of ad loads, clicks and revenue.</summary>
    public static int EnableLog
    {
        get => Prefs.GetInt("cf_enable_logserver", 1);
        set => Prefs.SetInt("cf_enable_logserver", value);
    }

    public static int SessionNumber
    {
        get => Prefs.GetInt("qvm_session_number");
        private set => Prefs.SetInt("qvm_session_number", value);
    }

    /// <summary>As "yyyyMMdd".</summary>
    public static string InstallDay
    {
        get => Prefs.GetString("qvm_install_day");
        private set => Prefs.SetString("qvm_install_day", value);
    }

    public static long FirstTimeOpen
    {
        get => LogPrefs.GetLong("qvm_first_time_open");
        private set => LogPrefs.SetLong("qvm_first_time_open", value);
    }

    /// <summary>When the last active day was counted.</summary>
    public static long LastTimeLogin
    {
        get => LogPrefs.GetLong("qvm_last_time_login");
        private set => LogPrefs.SetLong("qvm_last_time_login", value);
    }

    /// <summary>The days with a session, not counting the first.</summary>
    public static int ActiveDayCount
    {
        get => Prefs.GetInt("qvm_active_day_count");
        private set => Prefs.SetInt("qvm_active_day_count", value);
    }

    /// <summary>The id for the next record. Reading it advances the counter, which the SDK's log shares.</summary>
    private static int logSequenceID => RecordFields.NextSequenceId();

    /// <summary>The log with its sender, on a top-level node of their own, which outlives the scene.</summary>
    public static Node Build()
    {
        var sender = new LogDataBucket();
        return new Node("EventLog", sender, new LogEventManager { logDataBucket = sender });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        RestoreQueue();
        CountDays();
        SessionNumber++;
        SessionID = $"{User_ID}:{TimeHelper.GetUtcTime()}";
        isReady = true;

        if (Prefs.GetInt(FirstOpenKey) == 0)
        {
            Prefs.SetInt(FirstOpenKey, 1);
            WriteAlways(ELogEventName.first_open, null);
        }

        SessionStart();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            CountDays();
    }

    private static void CountDays()
    {
        long now = TimeHelper.GetUtcTime();
        if (InstallDay == "")
        {
            FirstTimeOpen = now;
            InstallDay = $"{TimeHelper.TimestampToDateTime(now):yyyyMMdd}";
        }

        RetentionDay = (int)((now - FirstTimeOpen) / TimeSpan.MillisecondsPerDay);
        if (!TimeHelper.IsNewDay(LastTimeLogin))
            return;

        ActiveDayCount = LastTimeLogin == 0 ? 0 : ActiveDayCount + 1;
        LastTimeLogin = now;
    }
}
