/*
 * Turns game events into JSON and posts them to the event-log server. The public log methods build
 * an anonymous object whose member names become the JSON keys, so renaming one changes what the
 * server receives. Report serialises it, and LogEvent checks the switch, fixes the address and
 * records the event before posting. A delivered event is forgotten and starts the retries of older
 * ones; a failed one moves to the retry queue.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using tolvex.sdk;

namespace Myapi;

/// <summary>The client of our event-log server: one POST an event. What is not delivered is kept and retried.</summary>
public sealed partial class LogEventApi
{
    internal const string SwitchKey = "mem_flag_log";
    internal const string AddressKey = "mem_url_log";

    private const string AdCountKey = "gameResCountAds";

    /// <summary>
    /// Reads the retry file first, so earlier undelivered events are queued ahead of this run's.
    /// Reading sends nothing; that waits for pushMemLog.
    /// </summary>
    private LogEventApi() => readLog();

    /// <summary>
    /// Created on first use and without a lock, so the first access must not come from two threads
    /// at once.
    /// </summary>
    public static LogEventApi Instance => field ??= new LogEventApi();

    /// <summary>
    /// The lookahead keeps longer numbers out: "status":1} matches, but "status":10 does not. There
    /// must be no space after the colon.
    /// </summary>
    [GeneratedRegex("\"status\":1(?![0-9])")]
    private static partial Regex Delivered { get; }

    public void logLogin() => Report(MyEventLog.login, "logLogin", new { country = GameHelper.Instance.countryCode });

    /// <param name="dua">How long the level was played.</param>
    public void logLevel(
        int lv, string gameMode, TypeDif typeDif, LevelPassStatus passLevelStatus, int dua, string where) =>
        Report(MyEventLog.logLevel, "loglevel", new
        {
            level = lv,
            mode = gameMode,
            levelDifficulty = $"{typeDif}",
            duration = $"{dua}",
            passLevelStatus = $"{passLevelStatus}",
            where,
        });

    /// <param name="flowtype">"source" or "sink".</param>
    /// <param name="vaB">The balance before.</param>
    /// <param name="vaA">The balance after.</param>
    public void logResource(
        int lv, string flowtype, string itemtype, int itemid, string currency, int amount, int vaB, int vaA,
        string des) =>
        Report(MyEventLog.logResource, "logresource", new
        {
            level = lv,
            flowType = flowtype,
            itemType = itemtype,
            itemId = itemid,
            currency,
            amount,
            valueBefore = vaB,
            valueAfter = vaA,
            dictionaryDetail = des,
        });

    public void logSessionMode(int lv, string mode, long startTime, long endTime, long duration) =>
        Report(MyEventLog.logSessionMode, "logsession", new { level = lv, mode, startTime, endTime, duration });

    public void LogAds(AdsTypeLog typeLog, string where)
    {
        // The first ad reports 1 and stores 2. Both kinds of ad share this count, and it also
        // rises while the log is switched off, because LogEvent then returns without a sign.
        int count = Prefs.GetInt(AdCountKey, 1);
        Report(MyEventLog.logAd, "logads", new { level = GameRes.LevelCommon(), typeAd = $"{typeLog}", where, count });
        Prefs.SetInt(AdCountKey, count + 1);
    }

    /// <summary>Posts a new event, unless remote configuration has switched the log off.</summary>
    /// <param name="isFoceLog">Has no effect.</param>
    public void LogEvent(MyEventLog eventLog, string jsonData, bool isFoceLog = false)
    {
        // A missing switch counts as on. Any value but 1 drops the event for good: it is neither
        // posted nor queued.
        if (Prefs.GetInt(SwitchKey, 1) != 1)
            return;

        // The address is built once and kept in the record, so a retry in a later run still
        // carries the device, version and createTime of the event itself.
        var log = new ObjectLog(GameHelper.CurrentTimeMilisReal(), getbaseParam(eventLog), jsonData);
        // Must come before Post, so that the file holds the event while the request is under way
        // and the callback finds it in the list to remove.
        StartPosting(log);
        Post(log.url, log.jsonData, isDelivered =>
        {
            SdkUtil.logd(isDelivered ? "LogEvent new ok" : "LogEvent new err");
            if (isDelivered)
            {
                EndPosting(log);
                // A delivery shows that the server can be reached, so the older events get their
                // turn now. After a failure no retry starts from here.
                pushMemLog();
            }
            else
            {
                saveLog(log);
            }
        });
    }

    private void Report(MyEventLog eventLog, string label, object members)
    {
        string body = JsonConvert.SerializeObject(members);
        SdkUtil.logd($"{label}:={body}");
        LogEvent(eventLog, body);
    }

    private static string getbaseParam(MyEventLog eventlog)
    {
        var device = GameHelper.Instance;
        // An advertising id that is null or at most 2 characters long is passed over for the
        // device id.
        string deviceId = device.AdsIdentify is { Length: > 2 } advertisingId ? advertisingId : device.deviceid;
        // The enum member's name becomes part of the path, and createTime is cut to whole seconds:
        // 1999 ms gives 1.
        return $"{Prefs.GetString(AddressKey, AppConfig.urlLogEvent)}/{eventlog}" +
               $"?gameid={AppConfig.gameID}&deviceid={Escaped(deviceId)}&version={AppConfig.verapp}" +
               $"&platform={Escaped(AppConfig.platformName)}&country={Escaped(device.countryCode)}" +
               $"&createTime={GameHelper.CurrentTimeMilisReal() / 1000}";

        // Values come from the device and the stored data, and may hold the query's own marks.
        static string Escaped(string value) => Uri.EscapeDataString(value);
    }

    /// <summary>
    /// A successful request is not enough, as the reply must also report status 1. After a failed
    /// request the reply is not looked at.
    /// </summary>
    private static void Post(string url, string jsonData, Action<bool> done) =>
        ApiManager.Instance.postRequest(url, jsonData, (success, reply) => done(success && Delivered.IsMatch(reply)));
}
