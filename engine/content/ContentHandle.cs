namespace Tuckaway.Engine;

/// <summary>A request to the <see cref="ContentSystem"/>. It ends on the main thread, in a later frame.</summary>
public abstract class ContentHandle
{
    private readonly CancellationTokenSource stopping = new();

    /// <summary>False for an empty handle and for a released one.</summary>
    public bool IsValid { get; private protected set; }

    public ContentStatus Status { get; private protected set; }
    public bool IsDone => Status != ContentStatus.Pending;
    public bool Succeeded => IsValid && Status == ContentStatus.Succeeded;

    /// <summary>Why it failed.</summary>
    public string? Error { get; private protected set; }

    /// <summary>The completed fraction, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>
    /// Destroys the instance and disposes the asset that the handle holds, now or when they arrive. A request that is
    /// released before its end fails.
    /// </summary>
    public abstract void Release();

    /// <summary>Set by the release, for work that can stop early.</summary>
    internal CancellationToken Stopping => stopping.Token;

    private protected void Stop() => stopping.Cancel();
}
