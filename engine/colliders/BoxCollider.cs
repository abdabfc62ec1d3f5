/*
 * Gives Collider four corners made from a centre and a size, worked out at each read so that
 * changes show at once.
 */
namespace Tuckaway.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Refilled at every read, so that reading the outline allocates nothing.
    /// </summary>
    private readonly Vector2[] corners = new Vector2[4];

    /// <summary>The box's centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    private protected override ReadOnlySpan<Vector2> Outline
    {
        get
        {
            var (min, max) = (Offset - Size / 2, Offset + Size / 2);
            (corners[0], corners[1]) = (min, new Vector2(max.X, min.Y));
            (corners[2], corners[3]) = (max, new Vector2(min.X, max.Y));
            return corners;
        }
    }
}
