namespace Tuckaway.Game;

/// <summary>A sticker of a decor room's set.</summary>
public sealed class DecorArt : PropArt
{
    /// <summary>Neighbours may touch, and round things have no corners.</summary>
    private const float FootprintShare = 0.8f;

    public DecorArt(Placed placed, Layout layout) : base(placed, layout)
    {
        var prop = placed.Prop;
        var area = prop.Extent.Scaled(FootprintShare);
        var corners = prop.Mount switch
        {
            Mount.RightWall => area.Corners(RoomAxis.Y, 0),
            Mount.LeftWall => area.Corners(RoomAxis.X, 0),
            _ => area.Corners(RoomAxis.Z, 0),
        };

        Name = placed.Label;
        Mount = prop.Mount;
        IsEpic = placed.IsEpic;
        IsSpecial = placed.IsSpecial;
        IsFlat = prop.IsFlat;
        Footprint = [.. corners.Select(ToLocal)];
        BottomPoint = (Footprint[0] + Footprint[2]) / 2;
        Surfaces = [.. prop.Surfaces.Select(surface => surface.Select(ToLocal).ToArray())];
        if (prop.IsFlat)
            Surfaces = [.. Surfaces, [.. prop.Extent.Corners(RoomAxis.Z, 0).Select(ToLocal)]];

        Vector2 ToLocal(Vector3 point) => Iso.Upright(Iso.Project(point) - prop.Drawing.Bounds.Center);
    }

    /// <summary>Unique in the room. Layouts are saved by it.</summary>
    public string Name { get; }

    public Mount Mount { get; }
    public bool IsEpic { get; }
    public bool IsSpecial { get; }

    /// <summary>Lies on the floor, under whatever stands there.</summary>
    public bool IsFlat { get; }

    /// <summary>The four corners of what it takes up on its floor or wall.</summary>
    public Vector2[] Footprint { get; }

    /// <summary>The middle of the footprint: the point that must lie on a support.</summary>
    public Vector2 BottomPoint { get; }

    /// <summary>Polygons on which floor items can stand: table tops, shelves, the whole of a rug.</summary>
    public IReadOnlyList<Vector2[]> Surfaces { get; }
}
