/*
 * Journals messaging commands and completes them in the background, with no server behind them.
 * Call does both steps, and its optional answer raises an event.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed class MessagingStandIn : ICloudMessaging
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    /// <summary>
    /// Each call brings a new random token of 32 hexadecimal digits; without a subscriber it is
    /// lost.
    /// </summary>
    public void RegisterToken() => Call("registerToken", [], () => TokenReceived?.Invoke(this, $"{Guid.NewGuid():N}"));

    public Operation Subscribe(string topic) => Call("subscribe", [topic]);

    public Operation Unsubscribe(string topic) => Call("unsubscribe", [topic]);

    /// <summary>Plays the server's part: pushes a message to the game.</summary>
    public void Push(PushMessage message) => Background.Run(() => MessageReceived?.Invoke(this, message));

    /// <summary>
    /// Noted at once on the caller's thread; only the answer waits for the background.
    /// </summary>
    private static Operation Call(string name, object?[] arguments, Action? answer = null)
    {
        Journal.Note("messaging", name, arguments);
        return Background.Run(() => answer?.Invoke());
    }
}
