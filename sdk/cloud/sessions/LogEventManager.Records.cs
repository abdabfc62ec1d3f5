/*
 * Builds analytics records, turns them into JSON and recognises immediate repeats. BuildObjectLog
 * merges the caller's fields with those of CommonFields, which gathers session, device, campaign
 * and game state at that moment; it neither queues nor sends the result. ToDataBucket and GetHash
 * share one set of JSON settings, and IsDuplicate compares each digest with the one kept from the
 * previous call.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace tolvex.sdk;

public sealed partial class LogEventManager
{
    /// <summary>
    /// The filters act on the members of objects nested in a record, such as those in eventData.
    /// The record's own fields are dictionary entries, which Json.NET writes even when they are
    /// null or 0.
    /// </summary>
    private static readonly JsonSerializerSettings jsonSetting = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        ContractResolver = new IgnoreEmptyStringResolver(),
    };

    /// <summary>
    /// GetHash removes these, since a new sequence number alone would make every digest unique. A
    /// name that the record lacks is simply passed over.
    /// </summary>
    private static readonly string[] FieldsThatAlwaysDiffer = ["sequenceId", "_ts", "timestamp", "balance_hearttime"];

    private string? recentLogHash;

    public static int NextLogSequenceID() => RecordFields.NextSequenceId();

    public static string GetConnectionType() => Device.Network switch
    {
        NetworkKind.None => "offline",
        NetworkKind.Carrier => "mobile_data",
        NetworkKind.Local => "wifi",
        _ => "unknown",
    };

    public static string ToDataBucket(ObjectLog log) => JsonConvert.SerializeObject(log.log, jsonSetting);

    /// <summary>A digest of the record, whenever it was made.</summary>
    public static string GetHash(ObjectLog log)
    {
        // Session, hour and the other common fields stay in the digest, so the same event in a new
        // session counts as different. The order of the fields matters too, because the JSON text
        // is what gets hashed.
        var fields = JObject.FromObject(log.log, JsonSerializer.Create(jsonSetting));
        foreach (string name in FieldsThatAlwaysDiffer)
            fields.Remove(name);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(fields.ToString(Formatting.None))));
    }

    /// <summary>Whether the record repeats the one that was tested just before it.</summary>
    public bool IsDuplicate(ObjectLog log)
    {
        // Each call replaces the kept digest, so test a record only once. The sequence A, A, B, A
        // gives false, true, false, false; the first is false because nothing is kept yet.
        string? previous = recentLogHash;
        recentLogHash = GetHash(log);
        return recentLogHash == previous;
    }

    /// <param name="propertys">Fields of the record itself. They win over the common ones.</param>
    public ObjectLog BuildObjectLog(
        string eventName, IReadOnlyDictionary<string, object?>? propertys = null, object? parameters = null)
    {
        // Works on a copy, so the caller's dictionary stays unchanged.
        var fields = propertys?.ToDictionary() ?? [];
        if (parameters is not null)
            fields["eventData"] = parameters;
        // TryAdd keeps a field that is already there. The common values are worked out regardless,
        // so a sequence number is used up even when the caller supplies one.
        foreach (var (name, value) in CommonFields(eventName, Now))
            fields.TryAdd(name, value);
        return new ObjectLog(fields);
    }

    /// <summary>
    /// The time is passed in so that both timestamps, the date and the weekday of one record come
    /// from the same instant.
    /// </summary>
    private static (string Name, object? Value)[] CommonFields(string eventName, long now) =>
    [
        ("eventName", eventName),
        ("sequenceId", NextLogSequenceID()),
        ("_ts", now),
        ("timestamp", now),
        ("user_id", User_ID),
        ("app_name", Product.Name),
        ("app_version", Product.Version),
        ("language", GameHelper.Instance.languageCode),
        ("country", GameHelper.Instance.countryCode),
        ("device_info", Describe(Device.Info)),
        ("event_date", RecordFields.DateNumber(DateOf(now))),
        ("session_number", SessionNumber),
        ("session_id", SessionID),
        ("install_day", InstallDay),
        ("retention_day", RetentionDay),
        ("active_day", ActiveDay),
        ("local_hour", Clock.LocalNow.Hour),
        ("local_weekday", RecordFields.Weekday(DateOf(now))),
        ("allow_tracking", IsAllowTracking),
        ("connection_type", GetConnectionType()),
        ("media_source", SDKManager.Instance.mediaSource),
        ("campaign", SDKManager.Instance.mediaCampain),
        ("af_adset", SDKManager.Instance.afAdset),
        ("af_ad", SDKManager.Instance.afAd),
        ("af_ad_id", SDKManager.Instance.afAdId),
        ("ab_test", GetLogABTest()),
        ("current_level", GameRes.LevelCommon()),
        ("platform", RecordFields.Platform),
    ];

    /// <summary>
    /// Readers must go by position: a null value leaves an empty place between its commas.
    /// </summary>
    private static string Describe(DeviceInfo device) => string.Join(
        ',', device.Model, device.Name, device.MemoryMb, device.Processor, device.ProcessorCount, device.ProcessorMhz);
}
