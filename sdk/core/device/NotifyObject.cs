using Newtonsoft.Json;

namespace tolvex.plugin.Android;

/// <summary>The schedule of local notifications. Raise <see cref="ver"/> for a change to reach the devices.</summary>
public sealed class NotifyObject
{
    private static readonly JsonSerializerSettings NullsAsMissing =
        new() { NullValueHandling = NullValueHandling.Ignore };

    public int ver { get; init; }
    public List<NotiData> data { get; init; } = [];

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is no such schedule.</exception>
    public static NotifyObject? Parse(string text) => JsonConvert.DeserializeObject<NotifyObject>(text, NullsAsMissing);

    /// <summary>The notifications as the native side takes them; empty when there are none.</summary>
    public string data2String() => data.Count > 0 ? JsonConvert.SerializeObject(data) : "";

    /// <summary>The first notification of each time of day, by "hh:mm".</summary>
    public Dictionary<string, NotiData> getGroupNoti() =>
        data.GroupBy(entry => $"{entry.hour:d2}:{entry.minus:d2}").ToDictionary(same => same.Key, same => same.First());
}
