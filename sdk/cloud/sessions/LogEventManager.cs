/*
 * Follows the app's life cycle to number sessions and count active days. OnCreate restores the
 * test keys and fixes the join time; OnFirstFrame then prepares the sinks, opens the first session
 * and starts a repeating day check. Pausing notes the time, and resuming compares it with
 * SectionTime to decide whether a new session begins. Counters, user id and day marks live in the
 * preferences and outlast a run, while SessionID and sessionStartTime are held only in memory.
 */
namespace tolvex.sdk;

/// <summary>
/// Counts the user's sessions and active days, and builds analytics records for the sinks in <see cref="logEvents"/>.
/// </summary>
public sealed partial class LogEventManager : Component
{
    /// <summary>The milliseconds in the background after which a new session begins.</summary>
    public const int SectionTime = 1_800_000;

    private const float DayCheckSeconds = 10;

    private static LogEventManager? instance;

    private TimedTask? checkDayRunTime;
    /// <summary>
    /// LogData does nothing until this is set, which happens after the sinks are initialised and a
    /// session exists.
    /// </summary>
    private bool isReady;

    /// <summary>When the session began or, later, when the app last went to the background.</summary>
    private long sessionStartTime;

    public static LogEventManager? Instance => instance = instance.OrNull() ?? Scenes.Find<LogEventManager>();

    /// <summary>
    /// Null until the first ResetSession, so a record built earlier has no session id.
    /// </summary>
    public static string? SessionID { get; private set; }

    public static string User_ID
    {
        get
        {
            if (Prefs.GetString("log_user_id") == "")
                Prefs.SetString("log_user_id", Guid.NewGuid().ToString());
            return Prefs.GetString("log_user_id");
        }
    }

    public static int SessionNumber
    {
        get => Prefs.GetInt("log_session_number");
        private set => Prefs.SetInt("log_session_number", value);
    }

    public static long FirstTimeJoinGame
    {
        get => LogPrefs.GetLong("log_first_time_join_game");
        private set => LogPrefs.SetLong("log_first_time_join_game", value);
    }

    public static long lastDayLogin
    {
        get => LogPrefs.GetLong("log_last_day_login");
        private set => LogPrefs.SetLong("log_last_day_login", value);
    }

    /// <summary>The UTC days with a session, not counting the first.</summary>
    public static int ActiveDay
    {
        // Starting at -1 makes the first counted day 0 and the second 1.
        get => Prefs.GetInt("active_day", -1);
        private set => Prefs.SetInt("active_day", value);
    }

    public static int IsAllowTracking => Prefs.GetInt("user_allow_track_ads");

    /// <summary>The UTC date of the first start, as the number yyyyMMdd.</summary>
    public static int InstallDay => RecordFields.DateNumber(DateOf(JoinedAt));

    /// <summary>
    /// Counts full periods of 24 hours, not calendar days: 47 hours after the first start it is
    /// still 1.
    /// </summary>
    public static int RetentionDay => (int)((Now - JoinedAt) / TimeSpan.MillisecondsPerDay);

    private static long Now => GameHelper.CurrentTimeMilisReal();
    /// <summary>
    /// Falls back to the present while nothing is stored. OnCreate writes the result back, which
    /// fixes the join time on the first start and changes nothing later.
    /// </summary>
    private static long JoinedAt => FirstTimeJoinGame == 0 ? Now : FirstTimeJoinGame;

    /// <summary>
    /// Compares dates, so 23:59 to 00:01 is a new day, while a clock set back is not.
    /// </summary>
    public static bool IsNewDay(long timeLogin) => DateOf(Now).Date > DateOf(timeLogin).Date;

    public static void CheckNewDay()
    {
        if (!IsNewDay(lastDayLogin))
            return;

        // Moving the mark forward makes the following checks of the same day return early. Several
        // days away add only one.
        lastDayLogin = Now;
        ActiveDay++;
    }

    public static void ResetSession()
    {
        SessionNumber++;
        SessionID = $"{User_ID}:{Now}";
    }

    protected override void OnCreate()
    {
        SetABTestKey(CF_LogABTestKey);
        FirstTimeJoinGame = JoinedAt;
    }

    protected override void OnFirstFrame()
    {
        // Only sinks added to logEvents by now are initialised.
        logEvents.ForEach(sink => sink.Initialized());
        ResetSession();
        sessionStartTime = Now;
        isReady = true;
        CheckNewDay();
        StartDayChecks();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            LeaveForeground();
            sessionStartTime = Now;
        }
        else if (sessionStartTime != 0)
        {
            // A time of 0 means that neither the first frame nor a pause has set one, so there is
            // no session to resume.
            Resume();
        }
    }

    /// <summary>
    /// Losing focus sends records and stops the day check but leaves sessionStartTime alone, so
    /// only a pause measures time away.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (focused)
            StartDayChecks();
        else
            LeaveForeground();
    }

    private static DateTime DateOf(long milliseconds) => SdkUtil.timeStamp2DateTime(milliseconds);

    private void Resume()
    {
        CheckNewDay();
        // Exactly 30 minutes away still continues the old session; one millisecond more starts
        // another.
        if (Now - sessionStartTime > SectionTime)
        {
            sessionStartTime = Now;
            ResetSession();
        }

        StartDayChecks();
    }

    private void LeaveForeground()
    {
        LogData();
        checkDayRunTime?.Stop();
    }

    private void StartDayChecks()
    {
        // Both resuming and regaining focus come here, so the earlier task is stopped first to
        // avoid two loops running side by side.
        checkDayRunTime?.Stop();
        checkDayRunTime = StartTask(Steps());

        static IEnumerable<Wait> Steps()
        {
            while (true)
            {
                // The wait comes first, so a caller that needs the day checked at once calls
                // CheckNewDay itself.
                yield return Wait.Seconds(DayCheckSeconds);
                CheckNewDay();
            }
        }
    }
}
