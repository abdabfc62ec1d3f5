/*
 * Keeps the state of the current level in static members, and the play counts, streaks and test
 * label in Prefs. StartCountTime runs a task that adds to the durations second by second; pausing
 * doesn't stop it but sets a flag that it reads. Set CurrentMode and CurrentLevel before touching
 * PlayIndex, because a change of either switches it to another stored count.
 */
namespace Tuckaway.Game;

/// <summary>What the game's log knows of the level being played, and the player's streaks.</summary>
public static partial class LogTracker
{
    public const int NormalMode = 0;
    public const int VipMode = 1;

    private static int durationPlay;
    private static int durationTotal;
    private static int levelTime;
    private static TimedTask? counter;

    /// <summary><see cref="NormalMode"/>, <see cref="VipMode"/>, or any other for very hard.</summary>
    public static int CurrentMode { get; set; }

    public static int CurrentLevel { get; set; }
    public static int BonusTime { get; set; }
    public static int BonusTimeStart { get; set; }
    public static int CacheDurationPlay { get; set; }
    public static int current_level_ID { get; private set; }
    public static int Difficulty { get; private set; }
    public static string? PlayType { get; private set; }
    public static string? PackID { get; private set; }
    public static bool isPauseGame { get; private set; }
    /// <summary>
    /// False before the first start and also once the task is done, so that StartCountTime can then
    /// replace it.
    /// </summary>
    public static bool isCountTime => counter is { IsDone: false };

    /// <summary>How often the current level has been started in the current mode.</summary>
    public static int PlayIndex
    {
        get => Prefs.GetInt(PlayIndexKey);
        set => Prefs.SetInt(PlayIndexKey, value);
    }

    /// <summary>The test label that every record carries.</summary>
    public static string ab_test
    {
        get => Prefs.GetString("ab_test");
        set => Prefs.SetString("ab_test", value);
    }

    /// <summary>
    /// Mode 1 at level 12 gives qvm_play_index_1_12. Changing the pattern would leave the stored
    /// counts behind under their old keys.
    /// </summary>
    private static string PlayIndexKey => $"qvm_play_index_{CurrentMode}_{CurrentLevel}";

    public static int ConsecutiveWin(int mode) => Prefs.GetInt($"consecutive_win_{mode}");

    public static int ConsecutiveLose(int mode) => Prefs.GetInt($"consecutive_lose_{mode}");

    /// <summary>
    /// With isAdd, v is added to the stored streak; without it, v replaces the streak, which is how
    /// it is reset.
    /// </summary>
    public static void SetConsecutiveWin(int v, bool isAdd, int mode) =>
        Prefs.SetInt($"consecutive_win_{mode}", isAdd ? ConsecutiveWin(mode) + v : v);

    public static void SetConsecutiveLose(int v, bool isAdd, int mode) =>
        Prefs.SetInt($"consecutive_lose_{mode}", isAdd ? ConsecutiveLose(mode) + v : v);

    /// <summary>The counted seconds, without the pauses.</summary>
    public static int GetDurationsPlay() => durationPlay;

    public static int GetTotalDuration() => durationTotal;

    /// <summary>The level's time allowance.</summary>
    public static int GetLevelTimes() => levelTime;

    public static void OnPauseGame() => isPauseGame = true;

    public static void OnResumeGame() => isPauseGame = false;

    public static void StartCountTime()
    {
        // A second task beside a running one would count each second twice.
        if (!isCountTime)
            counter = LogEventManager.Instance.StartTask(CountSeconds());
    }

    /// <summary>
    /// Does nothing before the first start. The durations stay, so a later start counts on from
    /// them.
    /// </summary>
    public static void StopCountTime() => counter?.Stop();

    /// <summary>
    /// Leaves the pause flag, CacheDurationPlay and the level's id, pack and play type as they are.
    /// </summary>
    public static void ClearTracking() =>
        BonusTimeStart = Difficulty = BonusTime = durationPlay = durationTotal = levelTime = 0;

    private static IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            // The wait comes first, so a second counts only once it is over; it runs in unscaled
            // time, whatever the game's speed.
            yield return Wait.Unscaled(1);
            durationTotal++;
            // The flag is read once a second. After 10 seconds with it set at 3 of the readings,
            // the total is 10 and the play time 7.
            if (!isPauseGame)
                CacheDurationPlay = ++durationPlay;
        }
    }
}
