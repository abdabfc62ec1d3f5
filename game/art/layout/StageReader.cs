/*
 * Gathers a stage line by line through Read, then joins it with the fixed props in Finish. Pieces
 * from floors, walls and free scenery share the PieceReader's list, whose order matters: walls are
 * inserted before their floor, and coverings are appended. Lines depend on earlier ones, since
 * "walls" uses the latest floor, "wainscot" the latest walls, and colours the palette as it stands
 * at that line.
 */
using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Reads a layout's floors, walls, colours and freely drawn scenery.</summary>
internal sealed class StageReader(PropLibrary library)
{
    private const float WallThickness = 0.3f;
    private const float FloorThickness = 0.4f;
    private const float SkirtingHeight = 0.25f;
    private const float RailHeight = 0.12f;
    private const float LargestSide = 80;

    /// <summary>
    /// Equal shares of X and Y move the shadow straight down the page, as those axes run down to
    /// either side.
    /// </summary>
    private static readonly Vector3 ShadowDrop = new(0.25f, 0.25f, -0.45f);

    private readonly PieceReader reader = new(library, PropPalette.Default);
    /// <summary>
    /// Kept apart from the pieces so that Finish can measure the stage without them and still put
    /// them first.
    /// </summary>
    private readonly List<Piece> shadows = [];
    /// <summary>
    /// Emptied by the next "walls" line, while Regions keeps the walls of the whole stage for
    /// placing props.
    /// </summary>
    private readonly List<Region> latestWalls = [];
    /// <summary>
    /// Index is the floor's place in the list of pieces, where its walls are inserted.
    /// </summary>
    private (Box Body, int Index)? latestFloor;
    private Mood mood = Mood.Default;

    public PropPalette Palette => reader.Palette;
    public List<Region> Regions { get; } = [];

    public void Read(Arguments arguments)
    {
        switch (arguments.Line.Verb)
        {
            case PropPalette.Verb:
                reader.Palette = Palette.Shifted(arguments);
                break;
            case "mood":
                mood = new Mood(ReadColor(arguments), ReadColor(arguments));
                break;
            case "floor":
                ReadFloor(arguments);
                break;
            case "walls":
                ReadWalls(arguments);
                break;
            case "wainscot":
                ReadWainscot(arguments);
                break;
            default:
                reader.Read(arguments);
                break;
        }
    }

    public Stage Finish(IEnumerable<Placed> scenery, Line heading)
    {
        if (latestFloor is null)
            throw heading.Error("has no floor");

        List<Piece> pieces =
        [
            .. reader.Pieces,
            .. scenery.SelectMany(fixture =>
                fixture.Prop.Pieces.Select(piece => piece.Moved(Matrix4x4.CreateTranslation(fixture.Position)))),
        ];
        // Only the stage's own pieces give ledges; those of the fixed props are left out.
        Box[] ledges = [.. reader.Pieces.Select(piece => piece.Ledge)];
        var bounds = new Drawing(pieces).Bounds;
        // Both sides must be strictly under the limit, so a stage exactly 80 wide is refused.
        return bounds.Width < LargestSide && bounds.Height < LargestSide
            ? new Stage(new Drawing([.. shadows, .. pieces]), bounds, Regions, ledges, mood)
            : throw heading.Error("is far too large");
    }

    private void ReadFloor(Arguments arguments)
    {
        var color = ReadColor(arguments);
        Interval x = arguments.Interval(), y = arguments.Interval();
        // The floor's top lies at z and its body hangs below: without options it reaches from -0.4
        // to 0.
        float z = arguments.Option("z", 0), bottom = z - arguments.Option("deep", FloorThickness);
        // The rectangle is made around the origin from half its size, then moved. An interval from
        // 2 to 6 gives a half of 2 and a middle of 4.
        var outline = SolidShapes.RoundedRectangle(new Vector2(x.Length, y.Length) / 2, arguments.Option("r", 0))
            .Select(corner => corner + new Vector2(x.Middle, y.Middle)).ToList();
        var edge = arguments.Option("edge") is { } word ? Palette.Read(word, arguments.Line) : color;
        var floor = SolidShapes.Extruded(outline, new Interval(bottom, z), edge) with
        {
            CapColor = color,
            CapPattern = ReadPattern(arguments, "pat", color),
            SidePattern = ReadPattern(arguments, "sidepat", edge),
        };

        // Noted before the floor is added, so that the count is the floor's own index.
        latestFloor = (floor.Extent, reader.Pieces.Count);
        reader.Pieces.Add(floor);
        Regions.Add(new Region(Mount.Floor, floor.Rings[1]));
        shadows.Add(new SoftShadow([.. floor.Rings[0].Select(corner => corner + ShadowDrop)]));
    }

    /// <summary>Raises walls along the back edges of the latest floor.</summary>
    private void ReadWalls(Arguments arguments)
    {
        var (floor, index) = latestFloor ?? throw arguments.Line.Error("walls need a floor before them");
        var color = ReadColor(arguments);
        var room = new Box(floor.Min with { Z = floor.Max.Z }, floor.Max + Vector3.UnitZ * arguments.Number());
        // Each flag keeps its own wall by ruling out the other, and with neither flag both walls
        // stand.
        bool hasLeft = !arguments.Flag("right"), hasRight = !arguments.Flag("left");
        var trim = Palette.Read(arguments.Option("trim") ?? "cream", arguments.Line);
        var pattern = ReadPattern(arguments, "pat", color);

        latestWalls.Clear();
        if (hasLeft)
            latestWalls.Add(new Region(Mount.LeftWall, room.Corners(RoomAxis.X, room.Min.X)));
        if (hasRight)
            latestWalls.Add(new Region(Mount.RightWall, room.Corners(RoomAxis.Y, room.Min.Y)));

        Regions.AddRange(latestWalls);
        // The slab starts at the floor's underside, so it also backs the floor's edge. For a floor
        // from -0.4 to 0 and walls 6 high, it runs from -0.4 to 6.
        var height = new Interval(floor.Min.Z, room.Max.Z);
        // Inserting at the floor's index puts the slab ahead of the floor and of what was read
        // since. The coverings below go to the end of the list, the skirting after the full-height
        // paper that it overlaps.
        reader.Pieces.Insert(index, SolidShapes.Extruded(WallPlan(room, hasLeft, hasRight), height, trim));
        Cover(new Interval(0, room.Size.Z), color, pattern);
        Cover(new Interval(0, SkirtingHeight), trim, null);
    }

    /// <summary>
    /// Seen from above, the thickness lies outside the room. For a room from (0, 0) to (8, 6), two
    /// walls make an L of six corners: (-0.3, -0.3), (8, -0.3), (8, 0), (0, 0), (0, 6), (-0.3, 6).
    /// A lone wall is a plain strip that ends level with the inner corner.
    /// </summary>
    private static List<Vector2> WallPlan(Box room, bool hasLeft, bool hasRight)
    {
        Vector2 inner = room.Min.AsVector2(), outer = inner - new Vector2(WallThickness);
        Vector2[] right = [new(room.Max.X, outer.Y), new(room.Max.X, inner.Y)];
        Vector2[] left = [new(inner.X, room.Max.Y), new(outer.X, room.Max.Y)];
        return hasLeft && hasRight ? [outer, .. right, inner, .. left]
            : hasLeft ? [new(outer.X, inner.Y), inner, .. left]
            : [new(inner.X, outer.Y), .. right, inner];
    }

    private void ReadWainscot(Arguments arguments)
    {
        var color = ReadColor(arguments);
        float height = arguments.Number();
        // Starts above the skirting to leave it showing. A height of 1.5 gives panels from 0.25 to
        // 1.5 and a rail from there to 1.62.
        Cover(new Interval(SkirtingHeight, height), color, ReadPattern(arguments, "pat", color));
        Cover(new Interval(height, height + RailHeight), PropPalette.Lighter(color), null);
    }

    /// <summary>Papers the latest walls between two heights above their floor.</summary>
    private void Cover(Interval height, Color color, Pattern? pattern)
    {
        foreach (var wall in latestWalls)
        {
            var plane = Iso.Along(wall.Mount == Mount.LeftWall ? RoomAxis.X : RoomAxis.Y);
            // The wall's lowest corner becomes the plane's origin, which is why the heights count
            // from the foot of the wall.
            plane.Translation = wall.Extent.Min;
            // A wall has no extent along the axis it faces, so the larger of the two sizes is its
            // length.
            float length = Math.Max(wall.Extent.Size.X, wall.Extent.Size.Y);
            var shape = Paths.Build(path => path.AddRect(new SKRect(0, height.From, length, height.To)));
            reader.Pieces.Add(new Flat(shape, color) { Plane = plane, Pattern = pattern, Edge = Edge.Thin });
        }
    }

    /// <summary>
    /// Takes the next word of the line, so the order of calls has to match the order in which the
    /// words are written.
    /// </summary>
    private Color ReadColor(Arguments arguments) => Palette.Read(arguments.Word("a colour"), arguments.Line);

    private Pattern? ReadPattern(Arguments arguments, string option, Color ground) =>
        Pattern.Read(arguments.Option(option), ground, Palette, arguments.Line);
}
