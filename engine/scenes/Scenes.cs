namespace Tuckaway.Engine;

/// <summary>The program's scenes, by index, and the nodes of the active one.</summary>
public static class Scenes
{
    private static readonly List<Scene> Known = [];
    private static readonly List<Node> RootNodes = [];
    private static SceneLoad? pending;

    public static int ActiveIndex { get; private set; } = -1;
    public static IReadOnlyList<Node> Roots => RootNodes;

    /// <summary>Gives the scene the next index.</summary>
    public static void Register(Scene scene) => Known.Add(scene);

    /// <summary>Puts a node at the top of the active scene, which brings it to life.</summary>
    public static T Add<T>(T node) where T : Node
    {
        node.SetParent(null);
        AddRoot(node);
        node.RefreshLiveness();
        return node;
    }

    /// <summary>Replaces the active scene at once, sparing the nodes kept across scenes.</summary>
    public static void Load(int index)
    {
        foreach (var root in RootNodes.Where(root => !root.OutlivesScene).ToArray())
            root.DestroyNow();

        ActiveIndex = index;
        Log.Guard(() =>
        {
            foreach (var root in Known[index].Build().ToArray())
                Add(root);
        });
    }

    /// <summary>Prepares a scene off the main thread and activates it at the start of a later frame.</summary>
    public static SceneLoad LoadInBackground(int index)
    {
        var load = pending = new SceneLoad(index);
        var scene = Known[index];
        Background.Run(() => Log.Guard(scene.Prepare)).Then(() => load.IsPrepared = true);
        return load;
    }

    /// <summary>The first component of a class or interface in the scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootNodes)
        {
            if ((includeInactive || root.Active) && root.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllNodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The first live node of that name.</summary>
    public static Node? FindNode(string name) =>
        AllNodes(includeInactive: false).FirstOrDefault(node => node.Name == name);

    internal static void ActivatePending()
    {
        if (pending is not { IsPrepared: true, AllowActivation: true } load)
            return;

        pending = null;
        Load(load.Index);
        Lifecycle.RunFirstFrames();
        load.IsDone = true;
    }

    internal static void DestroyAll()
    {
        foreach (var root in Enumerable.Reverse(RootNodes.ToArray()))
            root.DestroyNow();
    }

    internal static void AddRoot(Node node)
    {
        if (!node.IsSceneRoot)
            RootNodes.Add(node);
        node.IsSceneRoot = true;
    }

    internal static void RemoveRoot(Node node)
    {
        RootNodes.Remove(node);
        node.IsSceneRoot = false;
    }

    private static IEnumerable<Node> AllNodes(bool includeInactive) =>
        RootNodes.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));
}
