namespace Tuckaway.Engine;

/// <summary>A flat shape on a node. <see cref="Colliders"/> finds it while it is enabled and live.</summary>
public abstract class Collider : Component
{
    private Vector2[] worldPoints = [];

    /// <summary>The upright box around it in the world, enabled or not.</summary>
    public Bounds Bounds => new(Polygon.Bounds(WorldOutline), Node.Position.Z);

    /// <summary>In the node's space.</summary>
    private protected abstract ReadOnlySpan<Vector2> Outline { get; }

    private ReadOnlySpan<Vector2> WorldOutline
    {
        get
        {
            var outline = Outline;
            if (worldPoints.Length != outline.Length)
                worldPoints = new Vector2[outline.Length];

            var toWorld = Node.LocalToWorld.Flat;
            for (int i = 0; i < outline.Length; i++)
                worldPoints[i] = Vector2.Transform(outline[i], toWorld);
            return worldPoints;
        }
    }

    /// <summary>In the world, enabled or not.</summary>
    public float Area => Polygon.Area(WorldOutline);

    public bool Contains(Vector2 worldPoint) => Polygon.Contains(WorldOutline, worldPoint);

    /// <summary>The point itself when it lies inside, else the nearest point of the outline.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) => Polygon.ClosestPoint(WorldOutline, worldPoint);

    public bool Overlaps(Collider other) => Polygon.Overlap(WorldOutline, other.WorldOutline);

    private protected override void OnRunningChanged() => Running<Collider>.Note(this);
}
