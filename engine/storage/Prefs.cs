namespace Tuckaway.Engine;

/// <summary>
/// The preferences store: integers, floats and texts by key, for the main thread. Reading a key as another type gives
/// the default. Changes reach the disk within a second, and at once on a flush, a pause and the exit.
/// </summary>
public static class Prefs
{
    private const double SaveDelaySeconds = 0.5;

    private static Dictionary<string, object> values = [];
    private static PrefsFile? file;
    private static double? saveDue;
    private static long version;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value whatever its type, or null.</summary>
    public static object? Get(string key) => values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (values.Remove(key))
            NoteChange();
    }

    public static void DeleteAll()
    {
        values.Clear();
        NoteChange();
    }

    public static void Flush()
    {
        saveDue = null;
        file?.Write(values, version);
    }

    internal static void Load(string folder)
    {
        file = new PrefsFile(Path.Combine(folder, "prefs.json"));
        values = file.Read();
    }

    internal static void SaveWhenDue()
    {
        if (saveDue <= Clock.RealTime)
            SaveInBackground();
    }

    private static void SaveInBackground()
    {
        saveDue = null;
        var (snapshot, snapshotVersion) = (new Dictionary<string, object>(values), version);
        Background.Run(() => file?.Write(snapshot, snapshotVersion));
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Get(key) is T stored && stored.Equals(value))
            return;

        values[key] = value;
        NoteChange();
    }

    private static void NoteChange()
    {
        version++;
        saveDue ??= Clock.RealTime + SaveDelaySeconds;
    }
}
