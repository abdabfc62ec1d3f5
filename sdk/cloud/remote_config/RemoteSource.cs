namespace tolvex.sdk;

/// <summary>
/// Named remote values. An absent one is passed over, so that what an earlier run stored stays; one of the wrong form
/// is an exception, which ends the parsing for this run.
/// </summary>
public abstract class RemoteSource
{
    public abstract RemoteValue? Find(string name);

    public void Int(string name, Action<int> use) => Read(name, value => use(value.AsInt()));

    public void Text(string name, Action<string> use) => Read(name, value => use(value.AsText()));

    /// <summary>Reads whole seconds, and passes them on as milliseconds.</summary>
    public void Seconds(string name, Action<int> use) =>
        Int(name, seconds => use(int.CreateSaturating(seconds * TimeSpan.MillisecondsPerSecond)));

    /// <summary>Copies a value to the preferences, under its own name unless a key is given.</summary>
    public void StoreInt(string name, string? key = null, Action<int>? then = null) => Int(name, value =>
    {
        Prefs.SetInt(key ?? name, value);
        then?.Invoke(value);
    });

    /// <inheritdoc cref="StoreInt"/>
    public void StoreText(string name, string? key = null, Action<string>? then = null) => Text(name, value =>
    {
        Prefs.SetString(key ?? name, value);
        then?.Invoke(value);
    });

    public void Read(string name, Action<RemoteValue> use)
    {
        if (Find(name) is { } value)
            use(value);
    }
}
