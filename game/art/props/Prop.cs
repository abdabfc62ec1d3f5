namespace Tuckaway.Game;

/// <summary>A prop in the colours, size and orientation of one use.</summary>
public sealed class Prop
{
    private readonly Lazy<Drawing> drawing;

    internal Prop(string name, Mount mount, IReadOnlyList<Piece> pieces, Rig rig)
    {
        Name = name;
        Mount = mount;
        Pieces = pieces;
        Rig = rig;
        Boxes = [.. pieces.Where(piece => piece is not Flat { IsClipped: true }).Select(piece => piece.Extent)];
        drawing = new Lazy<Drawing>(() => new Drawing(pieces));
    }

    public string Name { get; }
    public Mount Mount { get; }

    /// <summary>Whether it lies on the floor, under everything that stands there.</summary>
    internal bool IsFlat { get; init; }

    internal IReadOnlyList<Piece> Pieces { get; }
    internal Rig Rig { get; }

    /// <summary>The room that its pieces take up, one by one.</summary>
    internal Box[] Boxes { get; }

    internal Box Extent => Boxes.Aggregate(Box.Union);
    internal Drawing Drawing => drawing.Value;

    /// <summary>The outlines of the faces that it offers to other things.</summary>
    internal IEnumerable<Vector3[]> Surfaces =>
        Pieces.OfType<Solid>().Where(solid => solid.IsSurface).Select(solid => solid.Top);
}
