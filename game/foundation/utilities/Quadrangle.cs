namespace Tuckaway.Game;

/// <summary>An area with four corners, whose outline runs right, up, left, down.</summary>
public readonly record struct Quadrangle(Vector2 up, Vector2 down, Vector2 left, Vector2 right)
{
    /// <summary>A diamond that reaches one unit from its centre.</summary>
    public Quadrangle(Vector2 centre)
        : this(centre + Vector2.UnitY, centre - Vector2.UnitY, centre - Vector2.UnitX, centre + Vector2.UnitX)
    {
    }

    /// <summary>Whether each segment has an end strictly to the left of the other, and one that is not.</summary>
    public static bool LineSegmentsIntersect(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        TurnsLeft(a1, b1, b2) != TurnsLeft(a2, b1, b2) && TurnsLeft(a1, a2, b1) != TurnsLeft(a1, a2, b2);

    public bool CheckLineIntersectWithShape(Vector2 a, Vector2 b) =>
        LineSegmentsIntersect(a, b, right, up) || LineSegmentsIntersect(a, b, up, left) ||
        LineSegmentsIntersect(a, b, left, down) || LineSegmentsIntersect(a, b, down, right);

    /// <summary>Whether the outline lies above, below and on both sides of the point.</summary>
    public bool IsContains(Vector2 point) =>
        IsMetFrom(point, Vector2.UnitY) && IsMetFrom(point, Vector2.UnitX) &&
        IsMetFrom(point, -Vector2.UnitY) && IsMetFrom(point, -Vector2.UnitX);

    /// <summary>Always false: boxes are not tested.</summary>
    public bool IsIntersect(Bounds bounds) => false;

    // In double precision, since the far end of a ray overflows a float's products.
    private static bool TurnsLeft(Vector2 p, Vector2 q, Vector2 r) =>
        ((double)q.X - p.X) * ((double)r.Y - p.Y) > ((double)q.Y - p.Y) * ((double)r.X - p.X);

    private bool IsMetFrom(Vector2 point, Vector2 direction) =>
        CheckLineIntersectWithShape(point, point + direction * float.MaxValue);
}
