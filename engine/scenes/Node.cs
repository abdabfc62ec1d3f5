namespace Tuckaway.Engine;

/// <summary>
/// An object of the scene: a transform, components and children. A new node is inert, and serves as a template,
/// until it is given to <see cref="Scenes.Add{T}"/> or put under a node of the scene; only then do hooks run.
/// </summary>
public partial class Node : SceneObject
{
    private List<Component> components = [];
    private bool active = true;

    public Node(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Children = new ChildList(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and collider queries select layers with a bit mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public ChildList Children { get; private set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the node and all its ancestors are active, and belong to the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The node's own switch. Off, it hides its subtree, disables its components and ends their tasks.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set => Parent?.Children.Move(this, value);
    }

    internal bool IsSceneRoot { get; set; }
    internal bool OutlivesScene { get; private set; }
    private Node Top => Parent?.Top ?? this;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Synchronise();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Moves the node under another, last among its children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"'{Name}' cannot be put under itself.", nameof(parent));

        var world = keepWorldPose ? LocalToWorld : default;
        bool wasInScene = Top.IsSceneRoot;
        Detach();
        Parent = parent;
        parent?.Children.Append(this);
        if (parent is null && wasInScene)
            Scenes.AddRoot(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(world);
        RefreshLiveness();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Keeps the tree that this node belongs to when another scene is loaded.</summary>
    public void KeepAcrossScenes() => Top.OutlivesScene = true;

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in Children.ToArray())
            child.DestroyNow();
        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshLiveness()
    {
        if (MarkLiveness())
            SynchroniseComponents();
    }

    private void Detach()
    {
        Parent?.Children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
            Scenes.RemoveRoot(this);
    }

    // The whole subtree is marked before any hook runs, so a parent's hook finds its children live.
    private bool MarkLiveness()
    {
        bool live = active && !IsDestroyed && (Parent?.IsLive ?? IsSceneRoot);
        if (live == IsLive)
            return false;

        IsLive = live;
        foreach (var child in Children)
            child.MarkLiveness();
        return true;
    }

    // Hooks may rearrange the tree, hence the copies.
    private void SynchroniseComponents()
    {
        foreach (var component in components.ToArray())
            component.Synchronise();
        foreach (var child in Children.ToArray())
            child.SynchroniseComponents();
    }
}
