namespace Tuckaway.Engine;

/// <summary>Geometry of simple polygons, convex or not, wound either way.</summary>
public static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = Edge(polygon, i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>The point itself when it lies inside, else the nearest point of the outline.</summary>
    public static Vector2 ClosestPoint(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        if (polygon.IsEmpty || Contains(polygon, point))
            return point;

        var closest = polygon[0];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = Edge(polygon, i);
            float along = a == b ? 0 : Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b);
            var candidate = Vector2.Lerp(a, b, Math.Clamp(along, 0, 1));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
        }

        return closest;
    }

    /// <summary>Whether two polygons share any point, even one of their outlines.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        if (first.IsEmpty || second.IsEmpty)
            return false;

        for (int i = 0; i < first.Length; i++)
        {
            for (int j = 0; j < second.Length; j++)
            {
                if (Meet(Edge(first, i), Edge(second, j)))
                    return true;
            }
        }

        return Contains(first, second[0]) || Contains(second, first[0]);
    }

    /// <summary>The room that it takes up, however it is wound.</summary>
    public static float Area(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = Edge(polygon, i);
            twice += Vector2.Cross(a, b);
        }

        return Math.Abs(twice) / 2;
    }

    public static Rect Bounds(ReadOnlySpan<Vector2> polygon)
    {
        if (polygon.IsEmpty)
            return default;

        Vector2 min = polygon[0], max = polygon[0];
        foreach (var point in polygon)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        return Rect.Between(min, max);
    }

    private static (Vector2 A, Vector2 B) Edge(ReadOnlySpan<Vector2> polygon, int index) =>
        (polygon[index], polygon[(index + 1) % polygon.Length]);

    private static bool Meet((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q) =>
        Reaches(p, q) && Reaches(q, p) && Straddles(p, q) && Straddles(q, p);

    /// <summary>Both ways round, this says that the edges' boxes meet, which tells apart edges on one line.</summary>
    private static bool Reaches((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q) =>
        Vector2.GreaterThanOrEqualAll(Vector2.Max(p.A, p.B), Vector2.Min(q.A, q.B));

    private static bool Straddles((Vector2 A, Vector2 B) edge, (Vector2 A, Vector2 B) line) =>
        Vector2.Cross(line.B - line.A, edge.A - line.A) * Vector2.Cross(line.B - line.A, edge.B - line.A) <= 0;
}
