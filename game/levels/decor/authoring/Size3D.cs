namespace Tuckaway.Game;

/// <summary>The room that an item takes up, on the grid of <see cref="ItemDecor.ConvertToGrid"/>.</summary>
/// <param name="center">The middle of its footprint, in the world.</param>
/// <param name="point1">The footprint's front corner, on the grid.</param>
/// <param name="point2">Its back corner.</param>
/// <param name="point3">Its left and its right end, in the world.</param>
public sealed record Size3D(
    Vector2 center = default, Vector2 point1 = default, Vector2 point2 = default, Vector2 point3 = default)
{
    public float xmin => point1.X;
    public float xmax => point2.X;
    public float ymin => point1.Y;
    public float ymax => point2.Y;
    public float hmin => point3.X;
    public float hmax => point3.Y;

    public float isoX => xmax - xmin;
    public float isoY => ymax - ymin;
    public float isoH => hmax - hmin;
}
