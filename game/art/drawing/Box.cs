namespace Tuckaway.Game;

/// <summary>An upright box in room units.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(IEnumerable<Vector3> points) =>
        points.Select(point => new Box(point, point)).Aggregate(Union);

    public static Box Union(Box a, Box b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    public Box Moved(Vector3 by) => new(Min + by, Max + by);

    public Box Scaled(float factor) => Scaled(new Vector3(factor));

    public Box Scaled(Vector3 factor) => new(Center - Size * factor / 2, Center + Size * factor / 2);

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Whether the point is inside, above or below the box.</summary>
    public bool Covers(Vector3 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Vector3 point) => Covers(point) && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>The least move that parts two boxes; negative when they are apart.</summary>
    public float Penetration(Box other) => Least(Vector3.Min(Max - other.Min, other.Max - Min));

    /// <summary>How near to the viewer the line of sight through a point enters the box; -∞ when it misses.</summary>
    public float NearnessAlong(Vector3 point)
    {
        float near = Least((Max - point) / Iso.TowardsViewer);
        float far = -Least((point - Min) / Iso.TowardsViewer);
        return far <= near + 1e-4f ? near : float.NegativeInfinity;
    }

    /// <summary>The box's cross-section, laid in the plane where an axis has the given value.</summary>
    public Vector3[] Corners(RoomAxis axis, float at) => axis switch
    {
        RoomAxis.X => [new(at, Min.Y, Min.Z), new(at, Max.Y, Min.Z), new(at, Max.Y, Max.Z), new(at, Min.Y, Max.Z)],
        RoomAxis.Y => [new(Min.X, at, Min.Z), new(Max.X, at, Min.Z), new(Max.X, at, Max.Z), new(Min.X, at, Max.Z)],
        _ => [new(Min.X, Min.Y, at), new(Max.X, Min.Y, at), new(Max.X, Max.Y, at), new(Min.X, Max.Y, at)],
    };

    private static float Least(Vector3 vector) => Math.Min(vector.X, Math.Min(vector.Y, vector.Z));
}
