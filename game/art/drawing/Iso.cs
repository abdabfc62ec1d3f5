using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>The isometric projection: from room units to the page, which is in world units with y down.</summary>
internal static class Iso
{
    /// <summary>Makes a room of 9 by 9 about 20 world units wide.</summary>
    public const float Scale = 1.1f;

    public const float Rise = 1.12f;

    /// <summary>Points along this direction fall on one point of the page.</summary>
    public static readonly Vector3 TowardsViewer = new(1, 1, 1 / Rise);

    /// <summary>The plane that faces the viewer: x to the right and y up.</summary>
    public static readonly Matrix4x4 ViewPlane = Frame(new(0.5f, -0.5f, 0), new(0, 0, 1 / Rise), TowardsViewer);

    /// <summary>Exchanges x and y, which mirrors the picture and moves a prop to the other wall.</summary>
    public static readonly Matrix4x4 Flip = Frame(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);

    public static Vector2 Project(Vector3 point) =>
        new Vector2(point.X - point.Y, (point.X + point.Y) / 2 - Rise * point.Z) * Scale;

    /// <summary>The point at height zero that falls on a point of the page.</summary>
    public static Vector3 Unproject(Vector2 page) => new Vector3(page.Y + page.X / 2, page.Y - page.X / 2, 0) / Scale;

    /// <summary>Turns an offset on the page into one in the world, where y is up.</summary>
    public static Vector2 Upright(Vector2 offset) => new(offset.X, -offset.Y);

    public static float Depth(Vector3 point) => Vector3.Dot(point, TowardsViewer);

    /// <summary>The frame whose z lies along an axis and whose x and y are the two other axes, in order.</summary>
    public static Matrix4x4 Along(RoomAxis axis) => axis switch
    {
        RoomAxis.X => Frame(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        RoomAxis.Y => Frame(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        _ => Matrix4x4.Identity,
    };

    public static Matrix4x4 Frame(Vector3 x, Vector3 y, Vector3 z, Vector3 origin = default) => new(
        x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1);

    /// <summary>Maps the x and y of a frame to the page.</summary>
    public static SKMatrix ToPage(Matrix4x4 frame) => Affine(
        Project(frame.X.AsVector3()), Project(frame.Y.AsVector3()), Project(frame.Translation));

    public static SKMatrix Affine(Vector2 x, Vector2 y, Vector2 origin) =>
        new(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1);

    /// <summary>The normal of a frame's x-y plane, on the side that is seen.</summary>
    public static Vector3 VisibleNormal(Matrix4x4 frame)
    {
        var normal = Vector3.Normalize(Vector3.Cross(frame.X.AsVector3(), frame.Y.AsVector3()));
        return Depth(normal) < 0 ? -normal : normal;
    }

    /// <summary>How much a transform enlarges, all directions taken together.</summary>
    public static float ScaleOf(Matrix4x4 transform) => MathF.Cbrt(Math.Abs(transform.GetDeterminant()));
}
