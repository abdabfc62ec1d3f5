namespace tolvex.sdk;

/// <summary>The keys of the active remote configuration. An empty value counts as absent.</summary>
internal sealed class RemoteKeys(IRemoteConfig config) : RemoteSource
{
    public override RemoteValue? Find(string name) =>
        config.GetValue(name) is { Length: > 0 } text ? new RemoteValue(name, text) : null;

    /// <summary>The JSON object that a key's text holds, or null when the key is absent.</summary>
    public RemoteValue? Document(string name) => Find(name) is { } value
        ? new RemoteValue(name, Json.DecodeObject(value.AsText()) ?? throw value.IsNot("a JSON object"))
        : null;

    /// <summary>The members of a <see cref="Document"/>; none when it is absent.</summary>
    public IEnumerable<(string Name, RemoteValue Value)> Entries(string name) => Document(name)?.Members() ?? [];
}
