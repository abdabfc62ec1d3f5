using System.Collections.Concurrent;

namespace Tuckaway.Engine;

public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>From any thread: runs the action at the start of the next frame, in the order of posting.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
