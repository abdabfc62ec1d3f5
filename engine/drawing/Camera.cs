namespace Tuckaway.Engine;

/// <summary>An orthographic camera, looking along its node's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Running<Camera>.All.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The part of the screen that it draws on, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The node layers whose renderers it draws. A camera that only serves a canvas has none.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order, and before the canvases unless <see cref="IsOverInterface"/>.</summary>
    public int Order { get; set; }

    /// <summary>Draws over the canvases up to order 0. Those of a higher order still cover it.</summary>
    public bool IsOverInterface { get; set; }

    /// <summary>What its viewport is filled with first, if anything.</summary>
    public Color? Background { get; set; }

    public Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);
    public float Aspect => ScreenRect.Width / ScreenRect.Height;
    public float PixelsPerUnit => ScreenRect.Height / (2 * Size);

    internal Matrix4x4 WorldToScreenMatrix =>
        Matrix4x4.CreateTranslation(-Node.Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation)) *
        Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1) *
        Matrix4x4.CreateTranslation(ScreenRect.Center.WithZ(0));

    /// <summary>The screen point, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world) => Vector3.Transform(world, WorldToScreenMatrix);

    /// <summary>The world point under a screen point, at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var local = ((screen.XY - ScreenRect.Center) / PixelsPerUnit).WithZ(screen.Z);
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    public Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen.WithZ(0));

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var screen = WorldToScreen(world);
        return ((screen.XY - ScreenRect.Min) / ScreenRect.Size).WithZ(screen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        ScreenToWorld((ScreenRect.Min + point.XY * ScreenRect.Size).WithZ(point.Z));

    private protected override void OnRunningChanged() => Running<Camera>.Note(this);
}
