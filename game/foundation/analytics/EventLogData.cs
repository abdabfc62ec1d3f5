/*
 * Holds a flat snapshot of player, device, campaign, session and progress. Capture gathers it from
 * static state of the log, the tracker, the SDK and the data manager, so it shows the values at
 * the time of the call, not at the upload. WriteAlways then fills in eventName and eventData, and
 * the queue in LogEventManager finds the record again by its sequenceId.
 */
using System.ComponentModel;
using tolvex.sdk;
using static Tuckaway.Game.LogParameters;

namespace Tuckaway.Game;

/// <summary>
/// One record of the game's log: who played, in which session, and how far they were. The fields' names and order are
/// the upload's format, which leaves out those that hold their default.
/// </summary>
public sealed class EventLogData
{
    public int sequenceId;
    public string? eventName;
    /// <summary>
    /// Null for an event without parameters, such as session_start; the upload then leaves the
    /// field out.
    /// </summary>
    public LogParameters? eventData;
    public string? user_id;
    public string? player_name;
    public string? player_id;
    public string? app_name;
    public string? app_version;
    public string? language;
    public string? country;
    public string? device_info;
    public string? ab_test;
    public string? media_source;
    public string? campaign;
    public string? af_adset;
    public string? af_ad;
    public string? af_ad_id;
    public int event_date;
    public int session_number;
    /// <summary>
    /// Null until the log's first frame has set the session id.
    /// </summary>
    public string? session_id;
    /// <summary>
    /// Unset as the default lets a real 0 through: retention_day is 0 on the first day and is
    /// uploaded, whereas an int without this attribute is left out at 0.
    /// </summary>
    [DefaultValue(Unset)] public int install_day;
    [DefaultValue(Unset)] public int retention_day;
    [DefaultValue(Unset)] public int active_day;
    public int local_hour;
    public string? local_weekday;
    public string? platform;
    [DefaultValue(Unset)] public int current_level;
    [DefaultValue(Unset)] public int current_mode;
    /// <summary>
    /// Both streaks are those of the normal mode, whatever current_mode says.
    /// </summary>
    [DefaultValue(Unset)] public int win_streak;
    [DefaultValue(Unset)] public int lose_streak;
    [DefaultValue(Unset)] public int balance_gold;
    /// <summary>
    /// In milliseconds, from the same clock that CountDays uses.
    /// </summary>
    public long _ts;

    /// <summary>A record of this moment, still without an event.</summary>
    public static EventLogData Capture(int sequenceId) => new()
    {
        sequenceId = sequenceId,
        user_id = LogEventManager.User_ID,
        player_name = LogEventManager.PlayerName,
        player_id = LogEventManager.PlayerID,
        app_name = LogEventManager.AppName,
        app_version = Product.Version,
        language = GameHelper.Instance?.languageCode,
        country = GameHelper.Instance?.countryCode,
        device_info = $"{Device.Info.Model},{Device.Info.Name}",
        ab_test = LogTracker.ab_test,
        media_source = SDKManager.Instance?.mediaSource,
        campaign = SDKManager.Instance?.mediaCampain,
        af_adset = SDKManager.Instance?.afAdset,
        af_ad = SDKManager.Instance?.afAd,
        af_ad_id = SDKManager.Instance?.afAdId,
        event_date = RecordFields.DateNumber(TimeHelper.Now()),
        session_number = LogEventManager.SessionNumber,
        session_id = LogEventManager.SessionID,
        install_day = int.TryParse(LogEventManager.InstallDay, out int day) ? day : 0,
        retention_day = LogEventManager.RetentionDay,
        active_day = LogEventManager.ActiveDayCount,
        local_hour = Clock.LocalNow.Hour,
        local_weekday = RecordFields.Weekday(Clock.LocalNow),
        platform = RecordFields.Platform,
        current_level = LogTracker.CurrentLevel,
        current_mode = LogTracker.CurrentMode,
        win_streak = LogTracker.ConsecutiveWin(LogTracker.NormalMode),
        lose_streak = LogTracker.ConsecutiveLose(LogTracker.NormalMode),
        balance_gold = DataManager.Gold,
        _ts = TimeHelper.GetUtcTime(),
    };
}
