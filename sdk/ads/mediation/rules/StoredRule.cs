namespace tolvex.sdk;

/// <summary>A field of the ad rules with its key and default in the preferences store.</summary>
internal sealed record StoredRule(
    Action<ObjectAdsCf> Load, Action<ObjectAdsCf> Save, Action<ObjectAdsCf, ObjectAdsCf> Copy)
{
    public delegate ref T Field<T>(ObjectAdsCf rules);

    public static StoredRule Number(string key, int fallback, Field<int> field) =>
        Of(field, () => Prefs.GetInt(key, fallback), value => Prefs.SetInt(key, value));

    /// <summary>A time that is held in ms and stored in seconds.</summary>
    public static StoredRule Seconds(string key, Field<int> field) =>
        Of(field, () => RuleText.SecondsToMs(Prefs.GetInt(key)), value => Prefs.SetInt(key, value / 1000));

    /// <summary>An absent text is stored as an empty one, which every parser takes the same way.</summary>
    public static StoredRule Text(string key, string fallback, Field<string?> field) =>
        Of(field, () => Prefs.GetString(key, fallback), value => Prefs.SetString(key, value));

    private static StoredRule Of<T>(Field<T> field, Func<T> read, Action<T> write) =>
        new(rules => field(rules) = read(), rules => write(field(rules)), (from, to) => field(to) = field(from));
}
