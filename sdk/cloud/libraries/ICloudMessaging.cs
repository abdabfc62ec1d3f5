namespace tolvex.sdk;

/// <summary>Push messaging. Its events are raised off the main thread.</summary>
public interface ICloudMessaging
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Registers the device; the answer is a <see cref="TokenReceived"/>.</summary>
    void RegisterToken();

    Operation Subscribe(string topic);

    Operation Unsubscribe(string topic);
}
