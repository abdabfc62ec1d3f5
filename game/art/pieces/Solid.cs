namespace Tuckaway.Game;

/// <summary>A body made of stacked cross-sections: a box, a cylinder, a turned shape or an extruded outline.</summary>
/// <param name="Rings">Anticlockwise outlines with equal numbers of corners, from the lowest z up.</param>
/// <param name="Bands">The colour between each ring and the next.</param>
internal sealed record Solid(Vector3[][] Rings, Color[] Bands) : Piece
{
    public Color? CapColor { get; init; }
    public Pattern? CapPattern { get; init; }
    public Pattern? SidePattern { get; init; }
    public Hollow? Hollow { get; init; }
    public bool HasOutline { get; init; } = true;

    /// <summary>Whether other things may stand on it.</summary>
    public bool IsSurface { get; init; }

    /// <summary>The share of its width that it is sure to fill; 0 when that is unknown.</summary>
    public float Fullness { get; init; }

    public override Box Extent => Box.Around(Rings.SelectMany(ring => ring).Select(Place));

    public override Box? Core => Fullness > 0 && Hollow is null ? Extent.Scaled(Fullness) : null;

    public override float RestHeight => Extent.Max.Z - (Hollow?.Depth ?? 0) * Transform.M33;

    /// <summary>The outline of its upper face.</summary>
    public Vector3[] Top => Transform.M33 > 0
        ? [.. Rings[^1].Select(corner => Place(corner) with { Z = RestHeight })]
        : Extent.Corners(RoomAxis.Z, RestHeight);

    public override void Draw(Pen pen) => new SolidPainter(this, pen).Draw();
}
