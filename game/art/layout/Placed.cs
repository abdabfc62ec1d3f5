namespace Tuckaway.Game;

/// <summary>A prop at its place in a level or a room.</summary>
public sealed class Placed
{
    internal Placed(Prop prop, Vector3 position, Line line)
    {
        Prop = prop;
        Position = position;
        Line = line;
        Boxes = [.. prop.Boxes.Select(box => box.Moved(position))];
    }

    public Prop Prop { get; }

    /// <summary>Unique in the layout: the prop's name or the author's, numbered from its second use.</summary>
    public string Label { get; internal init; } = "";

    /// <summary>Counts from 1, in feeding order. Twins share the first one's.</summary>
    public int Id { get; internal set; }

    public bool IsEpic { get; internal init; }
    public bool IsSpecial { get; internal init; }

    /// <summary>Its number in the feeding order, from 1, as text.</summary>
    internal string Name { get; set; } = "";

    internal Line Line { get; }
    internal Vector3 Position { get; }
    internal Box[] Boxes { get; }
    internal int Phase { get; init; }
    internal bool IsHard { get; init; }

    /// <summary>Whether it is part of the stage rather than a sticker.</summary>
    internal bool IsFixed { get; init; }

    /// <summary>Whether it may hang in the air and reach into its neighbours.</summary>
    internal bool IsLoose { get; init; }

    /// <summary>Equal for props that look the same.</summary>
    internal string Look { get; init; } = "";

    internal string[] Script { get; init; } = [];
    internal Placed? Support { get; set; }
    internal int Order { get; set; }

    /// <summary>What the author wants placed before it, besides its support.</summary>
    internal List<Placed> After { get; } = [];

    /// <summary>What the author wants drawn behind it.</summary>
    internal List<Placed> Over { get; } = [];

    /// <summary>The group of three in which the tray offers it, counted within its phase.</summary>
    internal int Group { get; set; }

    internal Vector2 PageOrigin => Iso.Project(Position);
    internal Rect Bounds => new(Prop.Drawing.Bounds.Min + PageOrigin, Prop.Drawing.Bounds.Size);

    internal IEnumerable<Placed> Prerequisites =>
        After.Append(Support).OfType<Placed>().Where(other => !other.IsFixed && other.Phase == Phase).Distinct();

    /// <summary>The heights at which something at a point would come to rest on it.</summary>
    internal IEnumerable<float> RestHeightsAt(Vector3 point, bool surfacesOnly = false) => Prop.Pieces
        .Where(piece => surfacesOnly ? piece is Solid { IsSurface: true } : piece is not Flat)
        .Where(piece => piece.Extent.Covers(point - Position))
        .Select(piece => Position.Z + piece.RestHeight);
}
