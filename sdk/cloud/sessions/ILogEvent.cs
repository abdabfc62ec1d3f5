namespace tolvex.sdk;

/// <summary>A destination for analytics records.</summary>
public interface ILogEvent
{
    bool EnableLog { get; }

    /// <summary>Called once, before the first frame.</summary>
    void Initialized();

    /// <summary>Keeps a record for the next <see cref="LogData"/>.</summary>
    void AddLogCache(ObjectLog log);

    /// <summary>Sends what was kept. Called only when the internet could just be reached.</summary>
    void LogData();
}
