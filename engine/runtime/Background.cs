namespace Tuckaway.Engine;

/// <summary>
/// All work off the main thread goes through here, so that a simulated run can await it between frames and play out
/// the same every time.
/// </summary>
public static class Background
{
    private static readonly Lock Gate = new();
    private static readonly List<Operation> Pending = [];
    private static readonly List<Operation> Finished = [];

    public static Operation Run(Action work) => Track(new Operation(Task.Run(work)));

    public static Operation<T> Run<T>(Func<T> work) => Track(new Operation<T>(Task.Run(work)));

    public static Operation<T> RunAsync<T>(Func<Task<T>> work) => Track(new Operation<T>(Task.Run(work)));

    /// <summary>Blocks until all work, and all that it starts, has ended. False when the time ran out first.</summary>
    public static bool WaitUntilIdle(TimeSpan limit)
    {
        while (FirstUnfinished() is { } work)
        {
            if (Task.WaitAny([work], limit) < 0)
                return false;
        }

        return true;
    }

    internal static T Track<T>(T operation) where T : Operation
    {
        lock (Gate)
            Pending.Add(operation);
        return operation;
    }

    /// <summary>Completes the operations whose work has ended, in the order in which they were started.</summary>
    internal static void CompleteFinished()
    {
        lock (Gate)
        {
            foreach (var operation in Pending)
            {
                if (operation.Work.IsCompleted)
                    Finished.Add(operation);
            }

            Pending.RemoveAll(static operation => Finished.Contains(operation));
        }

        foreach (var operation in Finished)
            operation.Complete();
        Finished.Clear();
    }

    private static Task? FirstUnfinished()
    {
        lock (Gate)
            return Pending.Find(static operation => !operation.Work.IsCompleted)?.Work;
    }
}
