namespace tolvex.sdk;

public partial class FIRhelper
{
    /// <summary>The value of <see cref="flagLog4CheckErr"/> that turns the diagnostic events on.</summary>
    private const int DiagnosticsOn = 101;

    /// <summary>For a run in which the client never starts. Later events give way, so the start-up's are kept.</summary>
    private const int MostWaitingEvents = 2000;

    private static readonly List<QueueLogFir> listWaitLog = [];

    public static int flagLog4CheckErr { get; set; }

    /// <summary>Logs to the engine's analytics now, and to the cloud's as soon as the client has started.</summary>
    public static void logEvent(string name, IReadOnlyDictionary<string, object?>? dicParams = null)
    {
        SendOrKeep(new QueueLogFir(name, dicParams));
        Device.Report(name, dicParams);
    }

    /// <summary>Logs a diagnostic event, to the cloud alone and only when remote configuration asks for them.</summary>
    public static void logEvent4CheckErr(string eventName)
    {
        if (flagLog4CheckErr == DiagnosticsOn)
            SendOrKeep(new QueueLogFir(eventName, null));
    }

    /// <summary>A property set before the client has started is lost.</summary>
    public static void setUserProperty(string name, string property) => ReadyAnalytics?.SetUserProperty(name, property);

    private static void SendWaitingEvents()
    {
        QueueLogFir[] waiting = [.. listWaitLog];
        listWaitLog.Clear();
        Array.ForEach(waiting, SendOrKeep);
    }

    private static void SendOrKeep(QueueLogFir entry)
    {
        if (ReadyAnalytics is { } analytics)
            analytics.LogEvent(entry.nameevent, AsTexts(entry.memdic));
        else if (listWaitLog.Count < MostWaitingEvents)
            listWaitLog.Add(entry);
    }

    private static Dictionary<string, object>? AsTexts(IReadOnlyDictionary<string, object?>? parameters) =>
        parameters is { Count: > 0 } ? parameters.ToDictionary(pair => pair.Key, object (pair) => $"{pair.Value}") : null;
}
