namespace Tuckaway.Game;

/// <summary>Spawns from the scene's pools by their names; see <see cref="NodePool"/>.</summary>
public static class FactoryObject
{
    public const string ObjectPool = "Object";

    /// <returns>The copy's component of that class, if it has one.</returns>
    public static T? Spawn<T>(string poolName, Node template, Node? parent = null) where T : class =>
        NodePool.Named(poolName).Spawn(template, parent).Get<T>();

    public static T? Spawn<T>(
        string poolName, Node template, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : class =>
        NodePool.Named(poolName).Spawn(template, parent, (position, rotation)).Get<T>();

    public static T? Spawn<T>(string poolName, string templateName, Node? parent = null) where T : class =>
        Spawn<T>(poolName, NodePool.Named(poolName).Template(templateName), parent);

    public static T? Spawn<T>(
        string poolName, string templateName, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : class =>
        Spawn<T>(poolName, NodePool.Named(poolName).Template(templateName), position, rotation, parent);

    /// <summary>Returns a copy, to wait under the parent or else under its pool.</summary>
    public static void Despawn(string poolName, Node obj, Node? parent = null)
    {
        var pool = NodePool.Named(poolName);
        pool.Despawn(obj, parent ?? pool.Node);
    }

    /// <summary>Returns a copy after some seconds, to wait under the parent or else where it is.</summary>
    public static void Despawn(string poolName, Node obj, float delay, Node? parent = null) =>
        NodePool.Named(poolName).Despawn(obj, delay, parent);
}
