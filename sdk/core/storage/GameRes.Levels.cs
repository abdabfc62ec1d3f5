namespace tolvex.sdk;

/// <summary>The player's level numbers and currency balances, kept in the preferences.</summary>
public static partial class GameRes
{
    private const string LevelKeyPrefix = "game_res_lv_";
    private const string CommonLevelKey = LevelKeyPrefix + "cm";
    private const string OldLevelKey = "game_res_level";
    private const int FirstLevel = 1;

    private static int lvCommon = -1;

    /// <summary>The level that the ad rules and the event logs go by.</summary>
    public static int LevelCommon()
    {
        if (lvCommon < 0)
            lvCommon = Prefs.GetInt(CommonLevelKey, FirstLevel);
        return lvCommon;
    }

    public static int GetLevel(Level_type lvType = Level_type.Common, int defaultValue = FirstLevel) =>
        ReadLevel(NameOf(lvType), defaultValue);

    /// <summary>An empty name stands for the common level.</summary>
    public static int GetLevel(string? nameLevel) => ReadLevel(nameLevel, FirstLevel);

    public static void SetLevel(Level_type lvType, int lv) => SetLevel(NameOf(lvType), lv);

    public static void SetLevel(string? nameLevel, int lv)
    {
        if (string.IsNullOrEmpty(nameLevel))
            Prefs.SetInt(CommonLevelKey, lvCommon = lv);
        else
            Prefs.SetInt(LevelKeyPrefix + nameLevel, lv);
    }

    public static void IncreaseLevel(Level_type lvType) => IncreaseLevel(NameOf(lvType));

    /// <summary>Advances the named level, and the common level with it.</summary>
    public static void IncreaseLevel(string? nameLevel)
    {
        SetLevel(Level_type.Common, LevelCommon() + 1);
        if (!string.IsNullOrEmpty(nameLevel))
            SetLevel(nameLevel, GetLevel(nameLevel) + 1);
    }

    /// <summary>Carries over the level that older versions stored.</summary>
    public static void transLevelOld2New()
    {
        int old = Prefs.GetInt(OldLevelKey, FirstLevel);
        if (old > GetLevel(Level_type.Normal))
            SetLevel(Level_type.Normal, old);
    }

    private static int ReadLevel(string? name, int fallback) =>
        string.IsNullOrEmpty(name) ? LevelCommon() : Prefs.GetInt(LevelKeyPrefix + name, fallback);

    private static string NameOf(Level_type type) => type switch
    {
        Level_type.Common => "",
        Level_type.Normal => "normal",
        Level_type.Adventure => "adventure",
        _ => type.ToString().ToLowerInvariant(),
    };
}
