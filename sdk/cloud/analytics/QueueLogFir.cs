namespace tolvex.sdk;

/// <summary>An event waiting for the cloud client. The parameters are the caller's own map, not a copy.</summary>
internal readonly record struct QueueLogFir(string nameevent, IReadOnlyDictionary<string, object?>? memdic);
