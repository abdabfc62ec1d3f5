namespace Tuckaway.Engine;

/// <inheritdoc/>
public sealed class ContentHandle<T> : ContentHandle
{
    private Action<ContentHandle<T>>? continuations;
    private object? owned;

    internal ContentHandle() => IsValid = true;

    /// <summary>The answer to a request that was never made.</summary>
    public static ContentHandle<T> Empty { get; } = new() { IsValid = false, Status = ContentStatus.Failed };

    /// <summary>The default until the request has succeeded, and again after its release.</summary>
    public T? Result { get; private set; }

    /// <summary>Runs the action when the request ends, with or without success; at once if it already has.</summary>
    public ContentHandle<T> Then(Action<ContentHandle<T>> action)
    {
        if (IsDone)
            action(this);
        else
            continuations += action;

        return this;
    }

    public override void Release()
    {
        Stop();
        (Result as Node)?.DestroyNow();
        (owned as IDisposable)?.Dispose();
        (IsValid, Result, owned) = (false, default, null);
    }

    /// <summary>Ends the request with what <paramref name="toResult"/> makes of the work's outcome.</summary>
    internal void Finish<TWork>(Operation<TWork> work, Func<TWork, T> toResult)
    {
        // A loader is fed files from outside, so whatever it throws is a failed load and not a bug.
        Error = work.Error?.Message;
        owned = work.Error is null ? work.Result : null;
        if (!IsValid)
            Error = "It was released before it ended.";
        else if (Error is null)
            Take(() => toResult(work.Result));

        Status = Error is null ? ContentStatus.Succeeded : ContentStatus.Failed;
        Progress = 1;
        if (!IsValid)
            Release();

        foreach (var continuation in Delegate.EnumerateInvocationList(continuations))
            Log.Guard(() => continuation(this));
        continuations = null;
    }

    private void Take(Func<T> makeResult)
    {
        try
        {
            Result = makeResult();
        }
        catch (Exception exception)
        {
            Error = exception.Message;
            Log.Exception(exception);
        }
    }
}
