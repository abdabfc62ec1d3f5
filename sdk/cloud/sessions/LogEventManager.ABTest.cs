using Newtonsoft.Json;

namespace tolvex.sdk;

public sealed partial class LogEventManager
{
    internal const string ABTestKeysKey = "cf_log_ab_test_key";

    private const string NoGroup = "default";
    private const string GroupCopyPrefix = "mem_ab_group_";

    /// <summary>The preference keys that hold the user's test groups.</summary>
    public static string[]? ABTestKeys { get; private set; }

    public static string CF_LogABTestKey => Prefs.GetString(ABTestKeysKey);

    /// <param name="value">A JSON array of key names. Any other text leaves no keys for this run.</param>
    public static void SetABTestKey(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return;

        try
        {
            ABTestKeys = JsonConvert.DeserializeObject<string?[]>(value)?.OfType<string>().ToArray();
            Prefs.SetString(ABTestKeysKey, value);
        }
        catch (JsonException)
        {
            ABTestKeys = null;
        }
    }

    /// <summary>
    /// The key's name comes from outside and could be that of the player's gold, so only an earlier group is replaced.
    /// </summary>
    internal static void StoreABTestGroup(string key, string group)
    {
        if (Prefs.Get(key) is { } stored && !stored.Equals(Prefs.Get(GroupCopyPrefix + key)))
            return;

        Prefs.SetString(key, group);
        Prefs.SetString(GroupCopyPrefix + key, group);
    }

    /// <summary>The user's test groups, joined by commas, or "default".</summary>
    public static string GetLogABTest()
    {
        var groups = (ABTestKeys ?? []).Select(key => Prefs.GetString(key)).Where(name => name is not ("" or NoGroup));
        return string.Join(',', groups.DefaultIfEmpty(NoGroup));
    }
}
