using System.Text;
using tolvex.sdk;

namespace Myapi;

// The queue of undelivered events, and the file that carries it to the next run.
public sealed partial class LogEventApi
{
    /// <summary>For a device that stays offline; beyond that the oldest go.</summary>
    internal const int MostQueuedEvents = 500;

    // A record is given up when it has passed both limits.
    private const int MostTries = 3;
    private const long LongestAgeMs = 3 * TimeSpan.MillisecondsPerDay;

    private readonly List<ObjectLog> listQueueLog = [];

    /// <summary>New events on their way. The file holds them too, so that a run that ends meanwhile loses none.</summary>
    private readonly List<ObjectLog> listPostingLog = [];
    private readonly SerialWorker writer = new();
    private readonly string path = FilePath;
    private bool isRetrying;

    /// <summary>Set when the file could not be opened: what it holds is unknown, so this run must not write over it.</summary>
    private bool isFileUnread;

    private static string FilePath => Path.Combine(Device.DataPath, "log.dat");

    /// <summary>Reads the file once, so that one that cannot be opened can stop the start.</summary>
    /// <exception cref="UnreadableFileException">It is there but cannot be opened.</exception>
    public static void CheckFileReadable()
    {
        if (File.Exists(FilePath))
            AtomicFile.Read(FilePath, File.ReadAllBytes);
    }

    /// <summary>Sends the queue, oldest first and one at a time, until it is empty or a post fails.</summary>
    public void pushMemLog()
    {
        // A second pass beside the first would deliver the same records again.
        if (isRetrying || listQueueLog is not [var oldest, ..])
            return;

        SdkUtil.logd("pushMemLog");
        oldest.tryCount++;
        saveListLog();
        LogEvent(oldest);
    }

    private void LogEvent(ObjectLog oblog)
    {
        isRetrying = true;
        Post(oblog.url, oblog.jsonData, isDelivered =>
        {
            isRetrying = false;
            SdkUtil.logd(isDelivered ? "LogEvent try ok" : "LogEvent try err");
            if (!isDelivered)
                return;

            removeLogwhenLogOkOrOvertime(oblog);
            pushMemLog();
        });
    }

    private void removeLogwhenLogOkOrOvertime(ObjectLog log)
    {
        listQueueLog.Remove(log);
        saveListLog();
    }

    private void StartPosting(ObjectLog log)
    {
        listPostingLog.Add(log);
        saveListLog();
    }

    /// <summary>Forgets a delivered event.</summary>
    private void EndPosting(ObjectLog log)
    {
        listPostingLog.Remove(log);
        saveListLog();
    }

    /// <summary>Queues an event that was not delivered, for the retries.</summary>
    private void saveLog(ObjectLog log)
    {
        listPostingLog.Remove(log);
        Enqueue(log);
        saveListLog();
    }

    private void Enqueue(ObjectLog log)
    {
        if (listQueueLog.Count == MostQueuedEvents)
            listQueueLog.RemoveAt(0);
        listQueueLog.Add(log);
    }

    private void saveListLog()
    {
        if (isFileUnread)
            return;

        string[] lines = [.. listQueueLog.Concat(listPostingLog).Select(log => log.toString() + "\n")];
        writer.Post(() => GuardStorage(() => AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(lines)))));
    }

    private void readLog() => GuardStorage(() =>
    {
        long now = GameHelper.CurrentTimeMilisReal();
        int unreadable = 0;
        foreach (string line in ReadLines())
        {
            SdkUtil.logd($"readlog: memog={line}");
            if (ObjectLog.fromData(line) is not { } log)
            {
                unreadable++;
            }
            else if (log.tryCount <= MostTries || now - log.logId <= LongestAgeMs)
            {
                SdkUtil.logd("readlog: add lis");
                Enqueue(log);
            }
        }

        if (unreadable > 0)
            Log.Error($"{Path.GetFileName(path)} is damaged: {unreadable} of its lines hold no event.");
    });

    private string[] ReadLines()
    {
        try
        {
            return File.Exists(path) ? AtomicFile.Read(path, File.ReadAllLines) : [];
        }
        catch (UnreadableFileException)
        {
            isFileUnread = true;
            throw;
        }
    }

    private static void GuardStorage(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Error($"qorlu: ex={failure.Message}");
        }
    }
}
