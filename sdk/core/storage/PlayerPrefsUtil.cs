/*
 * Exposes preferences as typed properties whose stored keys differ from the property names, so
 * each accessor spells out its key. A property can be renamed freely, but its key must stay the
 * same, or values already on a device are no longer found. The getter and the setter must name the
 * same key. Nothing is cached here, and a fallback given in a getter is returned without being
 * stored.
 */
namespace tolvex.sdk;

/// <summary>The settings of the other games that are built on this SDK.</summary>
public static partial class PlayerPrefsUtil
{
    /// <summary>
    /// The key is written out twice; changing only one of them would make the getter miss what the
    /// setter stores.
    /// </summary>
    public static int countTypeLevelEnemy { get => Prefs.GetInt("mcr_ctlve"); set => Prefs.SetInt("mcr_ctlve", value); }
    public static int countTheme { get => Prefs.GetInt("count_theme"); set => Prefs.SetInt("count_theme", value); }
    public static int firstTime { get => Prefs.GetInt("first_time"); set => Prefs.SetInt("first_time", value); }
    public static int countLose { get => Prefs.GetInt("count_lose"); set => Prefs.SetInt("count_lose", value); }

    /// <summary>
    /// Separate from MusicSetting, which has its own key and a fallback of 1; setting one does not
    /// change the other.
    /// </summary>
    public static int AudioMusicSetting
    {
        get => Prefs.GetInt("Audio_Music_Setting");
        set => Prefs.SetInt("Audio_Music_Setting", value);
    }

    public static int AudioSoundSetting
    {
        get => Prefs.GetInt("Audio_Sound_Setting");
        set => Prefs.SetInt("Audio_Sound_Setting", value);
    }

    /// <summary>
    /// Stored as a number because the flag goes through GetInt and SetInt. A missing entry reads as
    /// true, through the fallback 1, and a stored number other than 1 reads as false.
    /// </summary>
    public static bool AudioSetting
    {
        get => Prefs.GetInt("audio_setting", 1) == 1;
        set => Prefs.SetInt("audio_setting", value ? 1 : 0);
    }

    public static string Yesterday
    {
        get => Prefs.GetString("bt_yesterday");
        set => Prefs.SetString("bt_yesterday", value);
    }

    public static string chessInfo
    {
        get => Prefs.GetString("chess_info");
        set => Prefs.SetString("chess_info", value);
    }

    public static int countTurningLevel
    {
        get => Prefs.GetInt("count_turning_level");
        set => Prefs.SetInt("count_turning_level", value);
    }

    /// <summary>
    /// The words of the key stand in another order than those of the property, so a search for one
    /// does not find the other.
    /// </summary>
    public static int currentModeGame
    {
        get => Prefs.GetInt("current_game_mode");
        set => Prefs.SetInt("current_game_mode", value);
    }

    public static int countShowTutorial
    {
        get => Prefs.GetInt("count_show_tutorial");
        set => Prefs.SetInt("count_show_tutorial", value);
    }

    /// <summary>
    /// Reads 1 until a value has been stored, unlike AudioMusicSetting, which names no fallback.
    /// </summary>
    public static int MusicSetting
    {
        get => Prefs.GetInt("key_config_music", 1);
        set => Prefs.SetInt("key_config_music", value);
    }

    public static int VibrationSetting
    {
        get => Prefs.GetInt("key_config_vibrate", 1);
        set => Prefs.SetInt("key_config_vibrate", value);
    }

    public static int countShowSupply
    {
        get => Prefs.GetInt("count_show_supply");
        set => Prefs.SetInt("count_show_supply", value);
    }

    public static int showAdAfterLevel
    {
        get => Prefs.GetInt("bt_show_after_level");
        set => Prefs.SetInt("bt_show_after_level", value);
    }

    public static string mapdata
    {
        get => Prefs.GetString("mcr_mapdata");
        set => Prefs.SetString("mcr_mapdata", value);
    }

    public static int IsSecondPlay
    {
        get => Prefs.GetInt("is_second_play");
        set => Prefs.SetInt("is_second_play", value);
    }

    /// <summary>
    /// Reads 60 until a value has been stored.
    /// </summary>
    public static int CLBannerReloadTime
    {
        get => Prefs.GetInt("banner_collapse_time", 60);
        set => Prefs.SetInt("banner_collapse_time", value);
    }

    /// <summary>
    /// The pair is returned as plain text, "3,45" by default; splitting and parsing it is left to
    /// the caller.
    /// </summary>
    public static string CF_CollapseBanner
    {
        get => Prefs.GetString("cf_cl_banner", "3,45");
        set => Prefs.SetString("cf_cl_banner", value);
    }

    public static string CF_NewFruitMerge
    {
        get => Prefs.GetString("cf_new_fruit_merge", "1,6");
        set => Prefs.SetString("cf_new_fruit_merge", value);
    }

    public static int PlayJumpMode
    {
        get => Prefs.GetInt("play_jump_mode_value");
        set => Prefs.SetInt("play_jump_mode_value", value);
    }

    /// <summary>
    /// The key splits the word as land_mark, as does that of IndexValueLandmarkPoint.
    /// </summary>
    public static int LandmarkPoint
    {
        get => Prefs.GetInt("land_mark_point_value");
        set => Prefs.SetInt("land_mark_point_value", value);
    }

    public static int AccumulatePoint
    {
        get => Prefs.GetInt("accumulate_point_value");
        set => Prefs.SetInt("accumulate_point_value", value);
    }

    /// <summary>
    /// Its key is that of PlayJumpMode with index_ in front. The two are separate entries, so a
    /// caller that changes both has to set both.
    /// </summary>
    public static int IndexValuePlayJumpMode
    {
        get => Prefs.GetInt("index_play_jump_mode_value");
        set => Prefs.SetInt("index_play_jump_mode_value", value);
    }

    public static int IndexValueLandmarkPoint
    {
        get => Prefs.GetInt("index_land_mark_point_value");
        set => Prefs.SetInt("index_land_mark_point_value", value);
    }

    /// <summary>
    /// Paired in the same way with AccumulatePoint, and setting either leaves the other unchanged.
    /// </summary>
    public static int IndexValueAccumulatePoint
    {
        get => Prefs.GetInt("index_accumulate_point_value");
        set => Prefs.SetInt("index_accumulate_point_value", value);
    }

    public static int CountWarning
    {
        get => Prefs.GetInt("count_warning");
        set => Prefs.SetInt("count_warning", value);
    }
}
