namespace tolvex.sdk;

public sealed partial class LogEventManager
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Where records go. This game plugs in none: it has an event log of its own.</summary>
    public List<ILogEvent> logEvents { get; } = [];

    public void LogEvent(ObjectLog? log)
    {
        if (log is null)
            return;

        logEvents.ForEach(sink => sink.AddLogCache(log));
        LogData();
    }

    /// <summary>Lets the sinks send what they hold, if the internet can be reached.</summary>
    public void LogData()
    {
        if (!isReady)
            return;

        CheckInternetConnection(isOnline =>
        {
            if (isOnline)
                logEvents.ForEach(sink => sink.LogData());
        });
    }

    public void CheckInternetConnection(Action<bool> callback)
    {
        var reply = Web.Send(new WebRequest(ProductSettings.Current.ProbeUrl) { Timeout = ProbeTimeout });
        After(Wait.For(reply), () => callback(reply.Result.IsSuccess));
    }

    // The mediation reports every ad here. With no sink to take them, no records are made of it.

    public void LogAdsShow(
        string position, string ad_format, string ad_platform, string ad_network, bool is_show, string? reason,
        float duration)
    { }

    public void LogAdsRevenue(string ad_format, string position, string ad_network, string ad_platform, double ad_value)
    { }

    public void LogAdLoad(
        string ad_format, string ad_platform, string ad_network, string position, bool is_load, float load_time)
    { }

    public void LogAdClick(string ad_format, string ad_platform, string ad_network, string position) { }
}
