/*
 * Writes the records of a level's life from the state that the class keeps in static members. A
 * start stores the level's data, resets the durations and counts the play; an end updates the
 * streaks, reports, then clears that state. CurrentLevel, CurrentMode and BonusTimeStart must be
 * set before a start, which reads them but doesn't take them as arguments.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

// The hooks that turn a level's start, second chance and end into records.
public static partial class LogTracker
{
    private const int CacheDurationAfterWin = 100;

    // Attribution hears of every other win up to this level, and of every tenth from there on.
    private const int FirstSeldomReportedLevel = 200;

    /// <summary>
    /// Levels 197 and 199 pass as odd numbers; from 200 on it is 200, 210, 220.
    /// </summary>
    private static bool IsMilestone =>
        CurrentLevel >= FirstSeldomReportedLevel ? CurrentLevel % 10 == 0 : CurrentLevel % 2 == 1;

    public static void OnStartGame(int timeRequire, int level_id, int diff, string? packID, string? playType)
    {
        (levelTime, current_level_ID, Difficulty, PackID, PlayType) = (timeRequire, level_id, diff, packID, playType);
        // Needed even after ClearTracking, which leaves CacheDurationPlay as it was.
        CacheDurationPlay = durationPlay = durationTotal = 0;
        StopCountTime();
        OnResumeGame();

        var log = LogEventManager.Instance;
        // The increment is stored at once, so the count outlasts the run. A stored 0 becomes 1 and
        // logs both level_start and level_play; the next start gives 2 and logs level_play alone.
        if (++PlayIndex <= 1)
            log.LogLevel(ELogEventName.level_start, CurrentLevel, level_id, diff, PackID, CurrentMode);
        log.LogLevel(
            ELogEventName.level_play, CurrentLevel, level_id, diff, PackID, CurrentMode, PlayIndex, levelTime,
            BonusTimeStart, playType: PlayType);
    }

    /// <summary>
    /// The same play goes on, so PlayIndex and the tracked values stay; counting has to be started
    /// again by the caller.
    /// </summary>
    public static void OnContinue(string? revive_type, int amount)
    {
        StopCountTime();
        LogEventManager.Instance.LogLevelRevive(
            CurrentLevel, current_level_ID, PackID, CurrentMode, PlayIndex, levelTime, revive_type, amount);
    }

    /// <param name="durationPlayTime">A win's play time; below 0, and for a loss, it is the time used up.</param>
    public static void OnEndGame(
        bool isWin, bool setStreak, string? result, int timeRemaining, string? idItemMap = null,
        string? countMoveItem = null, string? statusItem = null, string? loseBy = null, int durationPlayTime = -1)
    {
        StopCountTime();
        if (setStreak)
            ExtendStreak(isWin);
        if (isWin && IsMilestone)
            AppsFlyerHelperScript.logEvent($"level_success_{CurrentLevel:0000}");

        // With 120 seconds allowed, 10 bonus at the start, 30 bonus later and 45 left, 115 were
        // used. A remainder above the whole allowance gives 0, not a negative time.
        int usedUp = Math.Max(0, levelTime + BonusTimeStart + BonusTime - timeRemaining);
        LogEventManager.Instance.LogLevel(
            ELogEventName.level_end, CurrentLevel, current_level_ID, Difficulty, PackID, CurrentMode, PlayIndex,
            levelTime, BonusTime, isWin && durationPlayTime >= 0 ? durationPlayTime : usedUp, idItemMap, countMoveItem,
            statusItem, result, PlayType, isWin ? null : loseBy);

        // ClearTracking doesn't touch this value, so it holds until the next start or the next
        // counted second.
        if (isWin)
            CacheDurationPlay = CacheDurationAfterWin;
        // Must come last, since the record above reads the difficulty and the times that this sets
        // to 0.
        ClearTracking();
    }

    /// <summary>
    /// Leaves no record and no change to the streaks, unlike an end.
    /// </summary>
    public static void OnReplay()
    {
        StopCountTime();
        ClearTracking();
    }

    /// <summary>
    /// One streak grows by 1 while the other is set to 0: from 3 wins and 0 losses, a loss gives 0
    /// and 1. Each mode has its own pair.
    /// </summary>
    private static void ExtendStreak(bool isWin)
    {
        SetConsecutiveWin(isWin ? 1 : 0, isAdd: isWin, CurrentMode);
        SetConsecutiveLose(isWin ? 0 : 1, isAdd: !isWin, CurrentMode);
    }
}
