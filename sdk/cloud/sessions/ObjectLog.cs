namespace tolvex.sdk;

/// <summary>An analytics record, with two marks for the sinks' own use.</summary>
public sealed class ObjectLog(Dictionary<string, object?> log)
{
    public Dictionary<string, object?> log { get; } = log;
    public bool sended { get; set; }
    public bool sendedServer { get; set; }
}
