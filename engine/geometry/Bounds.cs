/*
 * Stores centre and size, derives the corners from them, and grows by rebuilding the box from
 * corners.
 */
namespace Tuckaway.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Bounds(Rect rect, float z = 0) : this(new Vector3(rect.Center, z), new Vector3(rect.Size, 0))
    {
    }

    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The box seen from the front.</summary>
    public Rect Rect => new(Min.XY, Size.XY);

    /// <summary>
    /// Needs min at or below max on each axis, or the size turns negative.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Two opposite corners suffice for an upright box.
    /// </summary>
    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);
}
