namespace Tuckaway.Engine;

// x runs right, y up and z away from the viewer.
public partial class Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 localToWorld;

    // Whenever this is set, it is set on the whole subtree.
    private bool poseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => ChangePose(ref localRotation, value);
    }

    /// <summary>The local scale, the same on every axis.</summary>
    public float Scale
    {
        get => localScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>The local rotation in degrees; see <see cref="Euler"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact as long as nothing is skewed.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var matrix = LocalToWorld;
        if (Matrix4x4.Invert(matrix, out var inverse))
            return Vector3.Transform(world, inverse);
        return Matrix3x2.Invert(matrix.Flat, out var flat) ? Vector2.Transform(world.XY, flat).WithZ(0) : default;
    }

    private protected void ChangePose<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidatePose();
    }

    private protected void RefreshPose()
    {
        if (!poseIsStale)
            return;

        var parentToWorld = Parent?.LocalToWorld ?? Matrix4x4.Identity;
        poseIsStale = false;
        Measure();
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = local * parentToWorld;
    }

    /// <summary>Called when the pose is worked out anew, after the parent's.</summary>
    private protected virtual void Measure()
    {
    }

    private void InvalidatePose()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (var child in Children)
            child.InvalidatePose();
    }

    private void SetWorldPose(Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(Parent?.LocalToWorld ?? Matrix4x4.Identity, out var worldToParent))
            return;

        var local = world * worldToParent;
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}
