namespace Tuckaway.Engine;

public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in the node's space, in order around the shape, which need not be convex.</summary>
    public Vector2[] Points { get; set; } = [];

    private protected override ReadOnlySpan<Vector2> Outline => Points;
}
