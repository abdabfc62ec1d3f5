/*
 * Follows one open level at a time: onPlayGame stores its number, mode and difficulty,
 * RunLevelTimer adds up the frames, and onEndGame reads the details back, adds the time to the
 * total and logs the result. Status and details sit in the preferences, so OnFirstFrame can end a
 * level that the previous launch left open. The level's seconds are held in memory only, so that
 * late ending carries none from the earlier launch.
 */
using Myapi;

namespace tolvex.sdk;

public sealed partial class SDKManager
{
    private const int InLevel = 1;

    /// <summary>A shorter level does not count as play for the ad rules.</summary>
    private const float ShortestRealPlaySeconds = 10;

    private const string PlayStatusKey = "mem_status_play";
    private const string PlayTimeKey = "mem_tot_tim_gpla";
    private const string OpenLevelKey = "mem_lv_play_4_log";
    private const string OpenModeKey = "mem_mode_play_4_log";
    private const string OpenDifficultyKey = "mem_dif_play_4_log";

    /// <summary>Seconds of level play, summed over all launches.</summary>
    public int totalTimePlayGame { get; private set; } = Prefs.GetInt(PlayTimeKey);

    /// <summary>1 while a level is open. It is stored, so that the next launch can close a level left open.</summary>
    public int statusCheckFollowPlay
    {
        get;
        // Sets the value in memory and in the store together, so the check in each frame needs no
        // preference read.
        private set => Prefs.SetInt(PlayStatusKey, field = value);
    } = Prefs.GetInt(PlayStatusKey);

    /// <summary>Seconds that the open level has been played.</summary>
    public float duarationPlayLv { get; private set; }

    public void onPlayGame(
        int lv, LevelPassStatus statusplay, string where, string mode = "", TypeDif type = TypeDif.Normal)
    {
        duarationPlayLv = 0;
        // A level still open is only reported; the lines below overwrite its details, and its
        // seconds do not reach the total.
        if (statusCheckFollowPlay != 0)
            SdkUtil.logE("Follow Play game is wrong, let double check end game!!!!!!!!!!!!");

        statusCheckFollowPlay = InLevel;
        Prefs.SetInt(OpenLevelKey, lv);
        Prefs.SetString(OpenModeKey, mode);
        Prefs.SetInt(OpenDifficultyKey, (int)type);
        LogLevelEvents(lv, mode, StartWords(statusplay));
        LogEventApi.Instance.logLevel(lv, mode, type, statusplay, 0, where);
    }

    public void onEndGame(LevelPassStatus stateEnd, string where)
    {
        if (statusCheckFollowPlay != InLevel)
            SdkUtil.logE("Follow Play game is wrong, let double check play game!!!!!!!!!!!!");

        int level = Prefs.GetInt(OpenLevelKey, 1);
        string mode = Prefs.GetString(OpenModeKey);
        var difficulty = (TypeDif)Prefs.GetInt(OpenDifficultyKey, (int)TypeDif.Normal);
        statusCheckFollowPlay = 0;
        // The cast drops the fraction: 12.9 seconds add 12.
        totalTimePlayGame += (int)duarationPlayLv;
        Prefs.SetInt(PlayTimeKey, totalTimePlayGame);

        LogLevelEvents(level, mode, EndWords(stateEnd));
        LogEventApi.Instance.logLevel(level, mode, difficulty, stateEnd, (int)duarationPlayLv, where);
        // Compares the uncut time, so 10.4 seconds pass and exactly 10 do not.
        if (duarationPlayLv > ShortestRealPlaySeconds)
            AdsHelper.Instance?.checkChangeSpecialCon();
    }

    private static string[] StartWords(LevelPassStatus status) => status switch
    {
        LevelPassStatus.PlayRe => ["play", "playre"],
        LevelPassStatus.PlayAgain => ["play", "playagain"],
        _ => ["play"],
    };

    private static string[] EndWords(LevelPassStatus status) => status switch
    {
        LevelPassStatus.Win => ["win"],
        LevelPassStatus.WinAgain => ["win", "winagain"],
        LevelPassStatus.Lose => ["lose"],
        LevelPassStatus.LoseAgain => ["lose", "loseagain"],
        LevelPassStatus.Skip => ["skip"],
        _ => ["endother"],
    };

    /// <summary>
    /// Logs one event per word: level 7 in mode "hard" with WinAgain gives level_hard_007_win and
    /// level_hard_007_winagain; an empty mode gives level_007_win.
    /// </summary>
    private static void LogLevelEvents(int level, string mode, string[] words)
    {
        string prefix = mode.Length > 0 ? mode + "_" : "";
        foreach (string word in words)
            FIRhelper.logEvent($"level_{prefix}{level:000}_{word}");
    }

    private void RunLevelTimer()
    {
        // Unscaled time counts slow motion in full, so an ad's pause, at scale 0, must be excluded
        // explicitly.
        if (statusCheckFollowPlay == InLevel && !IsTimeStopped)
            duarationPlayLv += Clock.UnscaledDelta;
    }
}
