namespace tolvex.sdk;

public sealed partial class FIRhelper
{
    /// <summary>How many events wait for a client that may never start; beyond that the oldest go.</summary>
    internal const int MostWaitingEvents = 500;

    private const string DiagnosticsKey = "flag_log_4check_err";
    private const int DiagnosticsOn = 101;

    private static readonly Queue<QueueLogFir> listWaitLog = [];

    public static int flagLog4CheckErr { get; private set; }

    /// <summary>
    /// Logs an event to the engine's analytics at once, and to the cloud's, with every value as text, as soon as the
    /// client has started.
    /// </summary>
    public static void logEvent(string name, IReadOnlyDictionary<string, object?>? dicParams = null)
    {
        SendOrQueue(new QueueLogFir(name, dicParams));
        Device.Report(name, dicParams);
    }

    /// <summary>Logs to the cloud's analytics only, and only while remote configuration asks for diagnostics.</summary>
    public static void logEvent4CheckErr(string eventName)
    {
        if (flagLog4CheckErr == DiagnosticsOn)
            SendOrQueue(new QueueLogFir(eventName, null));
    }

    /// <summary>Does nothing before the client has started.</summary>
    public static void setUserProperty(string name, string property)
    {
        if (IsReady)
            Analytics.SetUserProperty(name, property);
    }

    private static void SendOrQueue(QueueLogFir record)
    {
        if (IsReady)
        {
            Send(record);
            return;
        }

        if (listWaitLog.Count == MostWaitingEvents)
            listWaitLog.Dequeue();
        listWaitLog.Enqueue(record);
    }

    private static void SendWaitingEvents()
    {
        while (listWaitLog.TryDequeue(out var record))
            Send(record);
    }

    private static void Send(QueueLogFir record) => Analytics.LogEvent(
        record.nameevent,
        record.memdic is { Count: > 0 } parameters
            ? parameters.ToDictionary(entry => entry.Key, object (entry) => $"{entry.Value}")
            : null);
}
