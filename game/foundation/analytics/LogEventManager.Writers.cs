/*
 * Builds the parameters of session, level, player and resource events, and holds the two ways into
 * the queue. Write checks EnableLog and passes on to WriteAlways, which makes the record, names it
 * and gives it to LogEvent for queueing and upload. The writers for ads and VIP content end in the
 * same two methods, so a change here reaches them as well.
 */
using tolvex.sdk;
using static Tuckaway.Game.LogParameters;

namespace Tuckaway.Game;

// The writers of session, level and resource events.
public sealed partial class LogEventManager
{
    public void SessionStart() => Write(ELogEventName.session_start, null);

    /// <summary>A number left at -1 and a text left at null stay out of the record.</summary>
    public void LogLevel(
        ELogEventName eventName, int level, int levelID, int difficulty, string? packID, int mode,
        int playIndex = Unset, int levelTimer = Unset, int bonusTime = Unset, int durationPlay = Unset,
        string? idItemMap = null, string? countMoveItem = null, string? statusItem = null, string? result = null,
        string? playType = null, string? loseBy = null) =>
        Write(eventName, new LogParameters
        {
            level = level,
            require_time = levelTimer,
            bonus_time = bonusTime,
            play_index = playIndex,
            play_time = durationPlay,
            level_id = levelID,
            pack_id = packID,
            play_type = playType,
            mode = ModeName(mode),
            difficulty = difficulty,
            result = result,
            lose_by = loseBy,
            item_id = idItemMap,
            item_count_move = countMoveItem,
            item_status = statusItem,
        });

    /// <summary>
    /// Takes no difficulty, so unlike in LogLevel that field keeps its default.
    /// </summary>
    public void LogLevelRevive(
        int level, int levelID, string? packID, int mode, int playIndex, int levelTimer, string? bonusType,
        int bonusAmount) =>
        Write(ELogEventName.level_second_chance, new LogParameters
        {
            level = level,
            require_time = levelTimer,
            play_index = playIndex,
            level_id = levelID,
            pack_id = packID,
            mode = ModeName(mode),
            bonus_type = bonusType,
            bonus_amount = bonusAmount,
        });

    public void LogLevelAction(int level, int mode) =>
        Write(ELogEventName.level_action, new LogParameters { level = level, mode = ModeName(mode) });

    public void LogPlayerAction(string? action, string? newid) =>
        Write(ELogEventName.player_change, new LogParameters { change = action, new_id = newid });

    public void LogResourceSink(string? reason, string? where, params DataResource[]? resources) =>
        Write(ELogEventName.resource_sink, ResourceParameters(reason, where, resources));

    public void LogResourceEarn(string? reason, string? where, params DataResource[]? resources) =>
        Write(ELogEventName.resource_earn, ResourceParameters(reason, where, resources));

    /// <summary>
    /// Any mode but the two named ones is logged as "very_hard", so a new mode needs its own case
    /// to be told apart.
    /// </summary>
    private static string ModeName(int mode) => mode switch
    {
        LogTracker.NormalMode => "normal",
        LogTracker.VipMode => "vip",
        _ => "very_hard",
    };

    private static LogParameters ResourceParameters(string? reason, string? where, DataResource[]? resources)
    {
        // Without a resource list the event is still written, but with neither position nor
        // reason.
        if (getDataResourceLog(resources) is not { } items)
            return new LogParameters();

        var parameters = new LogParameters { position = where, reason = reason };
        // A single resource is logged by name, with its amount as text: an amount of 50 becomes
        // "50".
        if (items is [var only])
            (parameters.resource_name, parameters.resource_amount) = (only.name, $"{only.amount}");
        else
            parameters.resource_type = parameters.resource_name = parameters.resource_amount = "";
        return parameters;
    }

    private void Write(ELogEventName name, LogParameters? parameters)
    {
        // Checked before the record is made, so a suppressed event takes no sequence id and leaves
        // no gap in the numbering.
        if (EnableLog != 0)
            WriteAlways(name, parameters);
    }

    /// <summary>
    /// Called directly only for events that must be logged even when EnableLog is 0.
    /// </summary>
    private void WriteAlways(ELogEventName name, LogParameters? parameters)
    {
        // Reading logSequenceID advances the shared counter, so it is read just once per record.
        var entry = new ObjectLog(logSequenceID);
        (entry.log.eventName, entry.log.eventData) = ($"{name}", parameters);
        // The name and parameters must be set by now, because LogEvent may serialize the record at
        // once.
        LogEvent(entry);
    }
}
