namespace Tuckaway.Engine;

/// <summary>
/// A piece of behaviour on a node. Hooks run on the main thread; an exception in one is logged and the frame goes on.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private bool isDying;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The node, for a component of the interface.</summary>
    public Widget Widget => Node as Widget ?? throw new InvalidOperationException($"'{Node.Name}' is no widget.");

    /// <summary>The component's own switch for its frame hooks. Its timed tasks go on when it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Synchronise();
        }
    }

    /// <summary>Whether it is enabled and on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    public override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Synchronise();
        if (isCreated)
            Run(Hook.Destroy);
        StopAllTasks();
        node?.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first live, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after the creation hooks of the whole scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, tween and timed task of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The program went to the background, where no frames run, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnLowMemory() { }

    /// <summary>The engine's own bookkeeping, kept apart from hooks that a subclass may override.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} is already on a node.");
        node = owner;
    }

    internal Component CopyDetached()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.isCreated = copy.IsRunning = copy.HasHadFirstFrame = false;
        return copy;
    }

    /// <summary>Runs the hooks that bring the component in line with its own switch and its node's state.</summary>
    internal void Synchronise()
    {
        if (node is null)
            return;

        if (node.IsLive && !isCreated && !isDying)
        {
            isCreated = true;
            Run(Hook.Create);
        }

        if (!node.IsLive && isCreated)
            StopAllTasks();

        bool shouldRun = node.IsLive && enabled && !isDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Lifecycle.NoteRunningChanged(this);
        OnRunningChanged();
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Blur: OnFocus(hook == Hook.Focus); break;
                case Hook.LowMemory: OnLowMemory(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
