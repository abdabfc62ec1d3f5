namespace tolvex.sdk;

/// <summary>An event on its way to the cloud's analytics.</summary>
/// <param name="memdic">The caller's own map, read when the event is sent.</param>
internal sealed record QueueLogFir(string nameevent, IReadOnlyDictionary<string, object?>? memdic);
