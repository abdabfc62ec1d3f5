namespace Tuckaway.Engine;

/// <summary>
/// Searches the enabled, live colliders. A mask has a bit for each <see cref="Node.Layer"/> to search. Results go into
/// the caller's list, which is emptied first, so that a search in every frame allocates nothing.
/// </summary>
public static class Colliders
{
    public const int AllLayers = ~0;

    /// <summary>The collider under a world point that is nearest to the viewer.</summary>
    public static Collider? At(Vector2 point, int layerMask = AllLayers)
    {
        Collider? nearest = null;
        foreach (var collider in Running<Collider>.All)
        {
            bool isNearer = nearest is null || Depth(collider) < Depth(nearest);
            if (isNearer && IsIn(collider, layerMask) && collider.Contains(point))
                nearest = collider;
        }

        return nearest;
    }

    /// <summary>Every collider under a world point, the nearest to the viewer first.</summary>
    public static List<Collider> AllAt(Vector2 point, int layerMask, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in Running<Collider>.All)
        {
            if (IsIn(collider, layerMask) && collider.Contains(point))
                results.Add(collider);
        }

        results.Sort(static (a, b) => Depth(a).CompareTo(Depth(b)));
        return results;
    }

    /// <summary>Every other collider that shares a point with the given one.</summary>
    public static List<Collider> Overlapping(Collider shape, int layerMask, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in Running<Collider>.All)
        {
            if (collider != shape && IsIn(collider, layerMask) && collider.Overlaps(shape))
                results.Add(collider);
        }

        return results;
    }

    private static bool IsIn(Collider collider, int layerMask) => (layerMask & (1 << collider.Node.Layer)) != 0;

    private static float Depth(Collider collider) => collider.Node.Position.Z;
}
