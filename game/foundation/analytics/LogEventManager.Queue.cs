/*
 * Queues records and uploads them in batches. LogEvent adds a record, saves the queue if that is
 * enabled, and starts an upload of all that are not in flight. A record stays in the list until
 * Settle learns that its batch was delivered. RestoreQueue must run before isReady is set, since
 * from then on saving replaces the stored text.
 */
using Newtonsoft.Json;

namespace Tuckaway.Game;

// There is no timer: each new record takes along all that have not been delivered.
public sealed partial class LogEventManager
{
    private static readonly JsonSerializerSettings jsonSetting = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
    };

    private readonly List<ObjectLog> listObjectLog = [];

    public required LogDataBucket logDataBucket { get; init; }

    /// <summary>1 keeps the queue from run to run.</summary>
    public static int EnableSaveLogCache
    {
        get => Prefs.GetInt("cf_save_log_cache");
        set => Prefs.SetInt("cf_save_log_cache", value);
    }

    private static string logCachePref
    {
        get => Prefs.GetString("logs_cache");
        set => Prefs.SetString("logs_cache", value);
    }

    /// <summary>
    /// The short form is for the upload only; SaveLogObjs serializes the queue without these
    /// settings.
    /// </summary>
    public static string ToDataBucket(ObjectLog entry) => JsonConvert.SerializeObject(entry.log, jsonSetting);

    public static void LogDebug(string content) => DebugSystem.Log($"<color=#34FF00> LogServer:{content} </color>");

    public void LogEvent(ObjectLog? log)
    {
        if (log is null)
            return;

        // Saved before the upload starts, so that a record whose delivery is never confirmed can
        // return in the next run.
        AddLogCache(log);
        LogDataBucket();
    }

    public void AddLogCache(ObjectLog log)
    {
        listObjectLog.Add(log);
        SaveLogObjs();
    }

    public void RemoveLogCache(int id, bool saved)
    {
        if (listObjectLog.Find(entry => entry.log.sequenceId == id) is { } found)
            listObjectLog.Remove(found);
        // False lets a caller that removes several records save once at the end.
        if (saved)
            SaveLogObjs();
    }

    public void SaveLogObjs()
    {
        // Until the saved queue has been read, saving would overwrite it.
        if (isReady && EnableSaveLogCache == 1)
            logCachePref = JsonConvert.SerializeObject(listObjectLog);
    }

    /// <summary>Uploads, as one batch, the records that are not in flight already.</summary>
    public void LogDataBucket()
    {
        var batch = listObjectLog.FindAll(entry => !entry.sended);
        // Whatever stops the upload here, the records stay queued for a later call.
        if (!isReady || Device.Network == NetworkKind.None || batch.Count == 0)
            return;

        // Marked before sending, so that calls during the upload skip them: with A and B in
        // flight, a new C goes out alone.
        batch.ForEach(entry => entry.sended = true);
        // One JSON object per line, not a JSON array.
        string body = string.Join('\n', batch.Select(ToDataBucket));
        LogDebug(body);
        logDataBucket.SendEvent(body, isDelivered => Settle(batch, isDelivered));
    }

    private void Settle(List<ObjectLog> batch, bool isDelivered)
    {
        // Cleared on failure too, or the records would never be picked again. Nothing is resent
        // here; they go with the next upload.
        batch.ForEach(entry => entry.sended = false);
        if (!isDelivered)
            return;

        batch.ForEach(entry => RemoveLogCache(entry.log.sequenceId, saved: false));
        SaveLogObjs();
    }

    private void RestoreQueue()
    {
        if (EnableSaveLogCache != 1)
            return;

        try
        {
            var saved = SavedList.Read<ObjectLog>(logCachePref, _ => true, reason =>
                Log.Warning($"An entry of the saved event log cannot be read and is dropped: {reason}"));
            // In front, so that older records are sent before those logged ahead of the restore.
            listObjectLog.InsertRange(0, saved);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The saved event log cannot be read and is dropped: {failure.Message}");
        }
    }
}
