using Newtonsoft.Json;

namespace tolvex.sdk;

public sealed partial class LogEventManager
{
    internal const string ABTestKeysKey = "cf_log_ab_test_key";

    private const string NoGroup = "default";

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

    /// <summary>The user's test groups, joined by commas, or "default".</summary>
    public static string GetLogABTest()
    {
        var groups = (ABTestKeys ?? []).Select(key => Prefs.GetString(key)).Where(name => name is not ("" or NoGroup));
        return string.Join(',', groups.DefaultIfEmpty(NoGroup));
    }
}
