namespace Tuckaway.Game;

/// <summary>One shape of a prop or a stage. Pieces never change, so threads can share them.</summary>
internal abstract record Piece
{
    /// <summary>From the piece's own frame to the prop's.</summary>
    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    public string Bone { get; init; } = Rig.Root;

    public abstract Box Extent { get; }

    /// <summary>A box that is sure to be filled by the piece; null when it is thin or of a free shape.</summary>
    public virtual Box? Core => null;

    /// <summary>The height at which something put on it comes to rest.</summary>
    public virtual float RestHeight => Extent.Max.Z;

    /// <summary>Its extent, flattened to that height.</summary>
    public Box Ledge => Box.Around(Extent.Corners(RoomAxis.Z, RestHeight));

    public Piece Moved(Matrix4x4 by) => this with { Transform = Transform * by };

    public abstract void Draw(Pen pen);

    protected Vector3 Place(Vector3 point) => Vector3.Transform(point, Transform);
}
