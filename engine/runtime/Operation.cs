namespace Tuckaway.Engine;

/// <summary>Work under way off the main thread. It becomes done on the main thread, in a later frame.</summary>
public class Operation
{
    private Action? continuations;

    internal Operation(Task work) => Work = work;

    public bool IsDone { get; private set; }

    /// <summary>What the work threw, once it is done; null when it succeeded.</summary>
    public Exception? Error { get; private set; }

    internal Task Work { get; }

    /// <summary>Runs the action when the operation is done, with or without success; at once if it already is.</summary>
    public void Then(Action action)
    {
        if (IsDone)
            action();
        else
            continuations += action;
    }

    internal void Complete()
    {
        Error = Work.IsCompletedSuccessfully ? null : Work.Exception?.InnerException ?? new TaskCanceledException();
        IsDone = true;
        if (continuations is null && Error is not null)
            Log.Warning($"Background work failed: {Error.Message}");
        foreach (var continuation in Delegate.EnumerateInvocationList(continuations))
            Log.Guard(continuation);
        continuations = null;
    }
}

public sealed class Operation<T> : Operation
{
    internal Operation(Task<T> work) : base(work)
    {
    }

    /// <summary>The work's result. Throws what the work threw.</summary>
    public T Result => IsDone
        ? ((Task<T>)Work).GetAwaiter().GetResult()
        : throw new InvalidOperationException("The operation is not done yet.");

    public void Then(Action<T> action) => Then(() => action(Result));
}
