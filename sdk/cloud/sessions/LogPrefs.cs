namespace tolvex.sdk;

/// <summary>The preferences store, with the further types that event logs keep in it.</summary>
public static class LogPrefs
{
    public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>A number kept as decimal text; 0 when it is missing or no number.</summary>
    public static long GetLong(string key) => long.TryParse(Prefs.GetString(key), out long value) ? value : 0;

    public static void SetLong(string key, long value) => Prefs.SetString(key, $"{value}");
}
