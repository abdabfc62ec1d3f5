namespace Tuckaway.Engine;

/// <summary>Runs actions off the main thread, one at a time and in the order of posting.</summary>
public sealed class SerialWorker
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public Operation Post(Action action)
    {
        lock (gate)
        {
            last = last.ContinueWith(_ => Log.Guard(action), TaskScheduler.Default);
            return Background.Track(new Operation(last));
        }
    }
}
