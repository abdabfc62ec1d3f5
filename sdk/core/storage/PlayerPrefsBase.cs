/*
 * Reads and writes single settings through one shared instance that keeps no values of its own.
 * Each call passes its key through getKey, which returns it unchanged, so an entry written here is
 * the same one that a direct Prefs call with that key reads.
 */
namespace tolvex.sdk;

/// <summary>The SDK's facade over the preferences store.</summary>
public sealed class PlayerPrefsBase
{
    private static readonly PlayerPrefsBase Shared = new();

    public static PlayerPrefsBase Instance() => Shared;

    /// <summary>The name under which a key is stored.</summary>
    public string getKey(string key) => key;

    public bool HasKey(string key) => Prefs.Has(getKey(key));

    public int getInt(string key, int valdef) => Prefs.GetInt(getKey(key), valdef);

    public float getFloat(string key, float valdef) => Prefs.GetFloat(getKey(key), valdef);

    public string getString(string key, string valdef) => Prefs.GetString(getKey(key), valdef);

    public void setInt(string key, int value) => Prefs.SetInt(getKey(key), value);

    public void setFloat(string key, float value) => Prefs.SetFloat(getKey(key), value);

    public void setString(string key, string? value) => Prefs.SetString(getKey(key), value);
}
