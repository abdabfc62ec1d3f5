/*
 * Exposes preferences as typed properties whose names are also their keys. An accessor calls
 * ReadInt, ReadFloat, ReadString or Write without a key, and the compiler fills in the property's
 * name through CallerMemberName. Renaming a property therefore changes its key, and a value stored
 * under the old name is no longer found. Nothing is cached here, and a getter's fallback is
 * returned without being stored.
 */
using System.Runtime.CompilerServices;

namespace tolvex.sdk;

// The settings that are stored under their own names.
public static partial class PlayerPrefsUtil
{
    /// <summary>
    /// The f suffixes are part of the text, so code that parses the numbers has to strip them
    /// first.
    /// </summary>
    private const string CarpetFactors = "1.6f,1.8f,1.7f,1.6f";

    /// <summary>
    /// Range takes a start and a count, so this gives "1:1,2:1" and so on up to "50:1". It is built
    /// once and shared by later reads.
    /// </summary>
    private static readonly string StarLevels = string.Join(',', Enumerable.Range(1, 50).Select(level => $"{level}:1"));

    /// <summary>
    /// Both accessors use the key "countPlayNormal", since the compiler passes the property's name
    /// and not get_ or set_ forms of it.
    /// </summary>
    public static int countPlayNormal { get => ReadInt(); set => Write(value); }
    public static int GraphicSetting { get => ReadInt(); set => Write(value); }
    public static int Count4Hard3 { get => ReadInt(); set => Write(value); }
    public static int Count4Hard4 { get => ReadInt(); set => Write(value); }
    public static int IsMoveFollowATouch { get => ReadInt(); set => Write(value); }
    /// <summary>
    /// Reads 0.8 until a value has been stored.
    /// </summary>
    public static float maxMoveWhen1 { get => ReadFloat(0.8f); set => Write(value); }
    public static int firstTimeShowAgeChange { get => ReadInt(); set => Write(value); }
    public static int firstTimeShowchooseLanguage { get => ReadInt(); set => Write(value); }
    public static int isTutVehicle { get => ReadInt(); set => Write(value); }
    public static int isSpecialTerrain { get => ReadInt(); set => Write(value); }
    /// <summary>
    /// The twelve carpet settings, four worlds by three difficulties, share one fallback but have
    /// separate keys, so storing one leaves the others as they were.
    /// </summary>
    public static string cf_levelCarpet_Earth_easy { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Earth_medium { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Earth_difficult { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Moon_easy { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Moon_medium { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Moon_difficult { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Magic_easy { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Magic_medium { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Magic_difficult { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Universe_easy { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Universe_medium { get => ReadString(CarpetFactors); set => Write(value); }
    public static string cf_levelCarpet_Universe_difficult { get => ReadString(CarpetFactors); set => Write(value); }
    public static int cf_show_ads_end_game { get => ReadInt(); set => Write(value); }
    public static int cf_show_rect { get => ReadInt(); set => Write(value); }
    public static int cf_count_show_rect { get => ReadInt(); set => Write(value); }
    public static int count_show_end_game { get => ReadInt(); set => Write(value); }
    public static int cf_show_rate_pass_level { get => ReadInt(); set => Write(value); }
    /// <summary>
    /// The 10 is the fallback; the key still comes from the property's name.
    /// </summary>
    public static int cf_count_level_show_rate { get => ReadInt(10); set => Write(value); }
    public static string cf_level_show_rate { get => ReadString("3,7,12"); set => Write(value); }
    public static int count_level_win { get => ReadInt(); set => Write(value); }
    public static int cf_send_rate { get => ReadInt(); set => Write(value); }
    public static string cf_star_level { get => ReadString(StarLevels); set => Write(value); }
    public static int cf_interact { get => ReadInt(); set => Write(value); }
    public static int cf_show_btn_next { get => ReadInt(); set => Write(value); }

    /// <summary>
    /// Callers must leave the key out. A call from an ordinary method would use that method's name
    /// as the key.
    /// </summary>
    private static int ReadInt(int fallback = 0, [CallerMemberName] string key = "") => Prefs.GetInt(key, fallback);

    private static float ReadFloat(float fallback, [CallerMemberName] string key = "") => Prefs.GetFloat(key, fallback);

    /// <summary>
    /// A single string argument is the fallback, not the key, which is easy to misread at the call.
    /// </summary>
    private static string ReadString(string fallback, [CallerMemberName] string key = "") =>
        Prefs.GetString(key, fallback);

    /// <summary>
    /// The value's type picks the overload, so changing a property's type also changes which Prefs
    /// call stores it.
    /// </summary>
    private static void Write(int value, [CallerMemberName] string key = "") => Prefs.SetInt(key, value);

    private static void Write(float value, [CallerMemberName] string key = "") => Prefs.SetFloat(key, value);

    private static void Write(string value, [CallerMemberName] string key = "") => Prefs.SetString(key, value);
}
