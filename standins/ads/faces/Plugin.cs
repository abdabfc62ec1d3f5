using System.Runtime.CompilerServices;

namespace Tuckaway.StandIns;

/// <summary>
/// A native ad plugin's face on the test-ad engine. Its public methods are the plugin's, found by name. Tuning and
/// targeting commands are noted in the journal and change nothing.
/// </summary>
public abstract class Plugin
{
    private readonly NativeObject callbacks;

    protected Plugin(AdNetwork network, NativeObject callbacks)
    {
        (Network, this.callbacks) = (network, callbacks);
        network.Listener = Report;
    }

    protected AdNetwork Network { get; }

    public void Initialize() => Note([]);

    protected void Note(object?[] arguments, [CallerMemberName] string call = "") => Network.Note(arguments, call);

    protected void CallBack(string method, object?[] arguments) => callbacks.Call(method, arguments);

    /// <summary>Turns a signal into the plugin's callback, on the engine's worker thread.</summary>
    protected abstract void Report(AdSignal signal, TestAd ad);
}
