namespace Tuckaway.Engine;

/// <summary>The built-in resources by path: templates, texts, pictures, materials. Each load makes a new one.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object?>> Makers = [];

    public static void Register(string path, Func<object?> make) => Makers[path] = make;

    /// <summary>Offers each text file of a content folder under the prefix and its name without extension.</summary>
    public static void RegisterTexts(string prefix, string contentFolder)
    {
        foreach (string file in ContentFiles.List(contentFolder))
            Register(prefix + Path.GetFileNameWithoutExtension(file), () => ContentFiles.ReadText(file));
    }

    /// <summary>The resource, or null when there is none of that type at the path.</summary>
    public static T? Load<T>(string path) where T : class => Makers.GetValueOrDefault(path)?.Invoke() as T;

    /// <summary>
    /// Makes the template at the path, under the parent or at the top of the scene, and returns its component of the
    /// given class; null when there is no such template.
    /// </summary>
    public static T? Spawn<T>(string path, Node? parent) where T : Component
    {
        if (Load<Node>(path)?.Get<T>() is not { } component)
            return null;

        if (parent is null)
            Scenes.Add(component.Node);
        else
            component.Node.SetParent(parent);
        return component;
    }

    /// <summary>Frees, now, the pictures and other resources that nothing refers to any more.</summary>
    public static void FreeUnused() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
