namespace Tuckaway.Game;

/// <summary>The instances of one kind of interface, screens or popups, and where new ones come from.</summary>
/// <param name="holder">The parent of every instance.</param>
/// <param name="folder">The resource path of a template is this, followed by its class name.</param>
/// <param name="isCache">Whether an instance that was made here is used again.</param>
/// <param name="initialize">Prepares a new instance.</param>
internal sealed class UIRegistry<TKind>(
    Widget holder, string folder, Predicate<TKind> isCache, Action<TKind> initialize)
    where TKind : Component
{
    public List<TKind> Cached { get; } = [];
    public List<TKind> Existing { get; } = [];

    /// <summary>Takes in the instances that the scene came with. They count as cached until they first hide.</summary>
    public void AdoptPlaced()
    {
        var placed = holder.GetAllBelow<TKind>(includeInactive: true);
        Cached.AddRange(placed);
        Existing.AddRange(placed);
        placed.ForEach(initialize);
    }

    /// <exception cref="InvalidOperationException">The class has no template.</exception>
    public T Create<T>() where T : TKind
    {
        string path = folder + typeof(T).Name;
        var instance = Resources.Spawn<T>(path, holder)
            ?? throw new InvalidOperationException($"There is no template at \"{path}\".");

        instance.Node.Name = typeof(T).Name;
        Existing.Add(instance);
        if (isCache(instance))
            Cached.Add(instance);
        initialize(instance);
        return instance;
    }

    public void Destroy(TKind instance)
    {
        Cached.Remove(instance);
        Existing.Remove(instance);
        instance.Node.Destroy();
    }
}
