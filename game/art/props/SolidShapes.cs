/*
 * Builds pieces from statements such as "box", "rod" and "face". Read picks a reader by verb; the
 * reader takes plain words in their written order and options by name from the shared Arguments,
 * so the order of those calls defines the syntax. Boxes, cylinders, turned shapes and slabs become
 * stacks of rings with a colour for each band between two rings, and pass through Finished for
 * their caps, patterns and outline. The others build a Ball, Rod or Flat directly.
 */
namespace Tuckaway.Game;

/// <summary>Reads the statements that make bodies in space.</summary>
/// <param name="arguments">The statement, after its colour.</param>
/// <param name="palette">For its further colours.</param>
/// <param name="color">Its main colour.</param>
internal sealed class SolidShapes(Arguments arguments, PropPalette palette, Color color)
{
    private const int CircleCorners = 48;
    private const int CornerSteps = 5;
    private const int BevelSteps = 3;
    private const int ProfileSteps = 4;
    private const int CurveSteps = 8;
    /// <summary>
    /// Both the smallest default radius of a box corner and the limit up to which RoundedRectangle
    /// cuts a corner with a single edge.
    /// </summary>
    private const float UsualCornerRadius = 0.01f;
    private const float RoundFullness = 0.7f;
    private const float ThreadRadius = 0.018f;
    /// <summary>
    /// A floor for sizes that would otherwise reach zero, and the grid on which a slab's corners
    /// are merged.
    /// </summary>
    private const float Tiny = 0.002f;

    private Line Line => arguments.Line;

    /// <summary>
    /// Keep this in step with Read, which treats a verb without a case of its own as a "face".
    /// </summary>
    public static bool Knows(string verb) =>
        verb is "box" or "cyl" or "turn" or "slab" or "ball" or "rod" or "line" or "hoop" or "face";

    /// <summary>The piece, with its transform's origin on the point about which it turns.</summary>
    public Piece Read() => Line.Verb switch
    {
        "box" => Finished(ReadBox()),
        "cyl" => Finished(ReadCylinder()),
        "turn" => Finished(ReadTurned()),
        "slab" => Finished(ReadSlab()),
        "ball" => ReadBall(),
        "rod" => ReadRod(arguments.Number(), !arguments.Flag("noink")),
        "line" => ReadRod(ThreadRadius, false),
        "hoop" => ReadHoop(),
        _ => ReadFace(),
    };

    /// <summary>An anticlockwise rectangle with round corners, around the origin.</summary>
    public static Vector2[] RoundedRectangle(Vector2 half, float radius)
    {
        // The radius stays just below the shorter half side: half sizes 0.5 and 0.3 with radius 1
        // give 0.298. The inner Max keeps the upper limit from falling below the lower one, for
        // which Math.Clamp would throw.
        radius = Math.Clamp(radius, Tiny, Math.Max(Math.Min(half.X, half.Y) - Tiny, Tiny));
        // A corner gets steps + 1 points, so the whole outline has 8, 24 or 64.
        int steps = radius <= UsualCornerRadius ? 1 : radius < 1 ? CornerSteps : CornerSteps * 3;
        // The order must follow the quarter turns below, since the index of a quadrant is also the
        // start of its arc.
        Vector2[] quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return
        [
            .. quadrants.SelectMany((side, quarter) => Enumerable.Range(0, steps + 1).Select(step =>
                side * (half - new Vector2(radius)) + Paths.Direction((quarter + (float)step / steps) / 4) * radius)),
        ];
    }

    public static Solid Extruded(IReadOnlyList<Vector2> outline, Interval span, Color color) =>
        new([Ring(outline, span.From), Ring(outline, span.To)], [color]);

    private static Vector3[] Ring(IEnumerable<Vector2> outline, float height) =>
        [.. outline.Select(corner => new Vector3(corner, height))];

    private Solid ReadBox()
    {
        Interval x = arguments.Interval(), y = arguments.Interval(), z = arguments.Interval();
        var along = ReadAxis();
        // The transpose undoes the rotation, giving half sizes in the box's own frame, where Z
        // runs along the axis.
        var half = Vector3.Transform(new Vector3(x.Length, y.Length, z.Length) / 2, Matrix4x4.Transpose(along));
        float soft = Math.Min(arguments.Option("soft", 0), Math.Min(half.X, Math.Min(half.Y, half.Z)));
        // With soft=0.1 the default radius is 0.15, and a written r=0.05 is raised to 0.11.
        float radius = arguments.Option("r", Math.Max(UsualCornerRadius, soft * 1.5f));
        radius = Math.Max(radius, soft * 1.1f);

        var outline = RoundedRectangle(half.AsVector2(), radius);
        // Prism builds upwards from height 0, so the origin belongs at the middle of the bottom
        // end, not at the centre of the box.
        var foot = new Vector3(x.Middle, y.Middle, z.Middle) - along.Z.AsVector3() * half.Z;
        var solid = Prism(outline, half.Z * 2, soft) with { Transform = along * Matrix4x4.CreateTranslation(foot) };
        return solid with { Fullness = radius > Math.Min(half.X, half.Y) / 2 ? RoundFullness : 1 };
    }

    private Solid ReadCylinder()
    {
        var frame = ReadFrame();
        float[] radii = arguments.Numbers(2);
        float height = Positive(arguments.Number());
        // A lone radius is both first and last and gives a circle; two give an ellipse.
        var radius = new Vector2(Positive(radii[0]), Positive(radii[^1]));
        // Half the height at most, or the rounding of the two ends would overlap.
        float soft = Math.Min(arguments.Option("soft", 0), height / 2);
        return Prism([.. ReadCircle().Select(corner => corner * radius)], height, soft) with
        {
            Transform = frame,
            Fullness = RoundFullness,
        };
    }

    /// <summary>Draws an outline upwards, narrowing by the "taper" option and rounding both ends.</summary>
    private Solid Prism(Vector2[] outline, float height, float soft)
    {
        // The size at the top as a share of that at the bottom: "0.5" narrows both directions,
        // "0.5,1" only the first.
        float[] taper = Line.ToNumbers(arguments.Option("taper") ?? "1", 1, 2);
        var half = Vector2.Max(outline.Aggregate(Vector2.Max), new Vector2(Tiny));
        // A quarter circle of (inset, height) pairs. For soft 0.1 it runs from (0.1, 0) through
        // about (0.05, 0.013) and (0.013, 0.05) to (0, 0.1).
        var bevel = Enumerable.Range(0, soft > 0 ? BevelSteps + 1 : 1)
            .Select(step => (Vector2.One - Paths.Direction(0.25f - 0.25f * step / BevelSteps)) * soft).ToList();
        // The upper end mirrors the lower. Rings at the same height are dropped, such as the
        // middle pair when soft is half the height; a body without height keeps one ring and is
        // rejected below.
        var rings = bevel.Concat(Enumerable.Reverse(bevel).Select(step => step with { Y = height - step.Y }))
            .DistinctBy(step => MathF.Round(step.Y, 4))
            .Select(step =>
            {
                var scale = Vector2.Lerp(Vector2.One, new Vector2(taper[0], taper[^1]), step.Y / height);
                // Turns the inset into a scale: 0.1 on a half width of 0.5 takes off 0.2. The
                // floor keeps a large inset or taper from turning the ring inside out.
                scale = Vector2.Max(scale - new Vector2(step.X) / half, new Vector2(Tiny));
                return Ring(outline.Select(corner => corner * scale), step.Y);
            })
            .ToArray();
        return rings.Length > 1
            ? new Solid(rings, [.. Enumerable.Repeat(color, rings.Length - 1)])
            : throw Line.Error($"'{Line.Verb}' has no thickness");
    }

    private Solid ReadTurned()
    {
        var frame = ReadFrame();
        int steps = arguments.Flag("smooth") ? ProfileSteps : 1;
        var (profile, bands, band) = (new List<Vector3>(), new List<Color>(), color);
        // Flags that may follow the profile have to be listed here, or they would be read as
        // colours. "smooth" is absent because it has been taken already.
        while (arguments.Next is not (null or "top" or "noink" or "mx" or "my"))
        {
            if (!arguments.NextIsNumeric)
                band = palette.Read(arguments.Word("a colour"), Line);

            // The first point closes no band; a later one adds one band, or four when smooth, in
            // the latest colour.
            bands.AddRange(Enumerable.Repeat(band, profile.Count > 0 ? steps : 0));
            profile.Add(new Vector3(new Vector2(Line.ToNumbers(arguments.Word("radius@height"), 2, 2, '@')), 0));
        }

        // Equal heights are allowed and make a flat step.
        if (profile.Count < 2 || profile.Zip(profile.Skip(1)).Any(pair => pair.Second.Y < pair.First.Y))
            throw Line.Error("'turn' needs two or more radius@height, from the bottom up");

        var circle = ReadCircle();
        // A radius of 0 becomes a tiny ring, so every ring has the same number of corners.
        var rings = Paths.Smooth(profile, steps).Select(p => Ring(circle.Select(c => c * Math.Max(p.X, Tiny)), p.Y));
        return new Solid([.. rings], [.. bands]) { Transform = frame, Fullness = RoundFullness * RoundFullness };
    }

    private Solid ReadSlab()
    {
        var along = Iso.Along(arguments.ToAxis(arguments.Word("an axis")));
        var span = arguments.Interval();
        using var path = Paths.Parse(arguments);
        var outline = Paths.Flatten(path).DistinctBy(corner => Vector2.Round(corner / Tiny)).ToList();
        if (outline.Count < 3)
            throw Line.Error("'slab' needs an outline with three corners or more");
        // The sum is twice the signed area. It is negative for a clockwise outline, such as (0,0),
        // (0,1), (1,0) with -1, which is reversed to run anticlockwise like the other outlines.
        if (outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();

        return Extruded(outline, span, color) with { Transform = along };
    }

    private Solid Finished(Solid solid)
    {
        Color? cap = OptionalColor("cap"), filling = OptionalColor("in");
        // Read up front so that "pat" is used up even when "cappat" and "sidepat" both override
        // it.
        string? allOver = arguments.Option("pat");
        float[]? hollow = arguments.Option("hollow") is { } text ? Line.ToNumbers(text, 2, 2) : null;
        return solid with
        {
            CapColor = cap,
            CapPattern = Pattern.Read(arguments.Option("cappat") ?? allOver, cap ?? color, palette, Line),
            SidePattern = Pattern.Read(arguments.Option("sidepat") ?? allOver, color, palette, Line),
            Hollow = hollow is null ? null : new Hollow(hollow[0], hollow[1], filling),
            IsSurface = arguments.Flag("top"),
            HasOutline = !arguments.Flag("noink"),
        };
    }

    private Ball ReadBall()
    {
        var centre = Matrix4x4.CreateTranslation(arguments.Point3());
        float[] radii = [.. arguments.Numbers(3).Select(Positive)];
        // One radius serves all directions; of two, the first is for X and Y and the second for Z.
        var size = Matrix4x4.CreateScale(radii[0], radii[radii.Length == 3 ? 1 : 0], radii[^1]);
        return new Ball(color, !arguments.Flag("noink")) { Transform = size * centre };
    }

    private Rod ReadRod(float radius, bool hasOutline)
    {
        var points = arguments.Points(2);
        var curve = arguments.Flag("smooth") ? Paths.Smooth(points, CurveSteps) : points;
        // Points are stored relative to the first, which the transform restores, so the rod turns
        // about its start.
        return new Rod([.. curve.Select(point => point - points[0])], radius, color, hasOutline)
        {
            Transform = Matrix4x4.CreateTranslation(points[0]),
        };
    }

    private Rod ReadHoop()
    {
        float thickness = arguments.Number();
        var frame = ReadFrame();
        float radius = arguments.Number();
        // Degrees, with the smaller end first. The 49 points include both ends, so a full circle
        // closes on its starting point.
        var arc = Line.ToInterval(arguments.Option("arc") ?? "0:360");
        var points = Enumerable.Range(0, CircleCorners + 1)
            .Select(step => Paths.Direction((arc.From + arc.Length * step / CircleCorners) / 360) * radius);
        return new Rod(Ring(points, 0), thickness, color, !arguments.Flag("noink")) { Transform = frame };
    }

    private Flat ReadFace()
    {
        var points = arguments.Points(3);
        var across = Vector3.Normalize(points[1] - points[0]);
        var normal = Vector3.Normalize(Vector3.Cross(across, points[2] - points[0]));
        // Normalizing a zero vector gives NaN, so this catches points on one line and also two
        // equal ones.
        if (!float.IsFinite(normal.X))
            throw Line.Error("the first three points of a 'face' lie on one line");

        // Completes a right-angled frame in the plane of the first three points. Later points are
        // projected onto it, losing any distance from the plane.
        var up = Vector3.Cross(normal, across);
        var shape = Paths.Through(points.Select(point =>
            new Vector2(Vector3.Dot(point - points[0], across), Vector3.Dot(point - points[0], up))));
        var face = new Flat(shape, color) { Transform = Iso.Frame(across, up, normal, points[0]), IsBody = true };
        return FlatShapes.Finished(face, Edge.Ink, arguments, palette);
    }

    private Matrix4x4 ReadAxis() => Iso.Along(arguments.ToAxis(arguments.Option("axis") ?? "z"));

    private Matrix4x4 ReadFrame() => ReadAxis() * Matrix4x4.CreateTranslation(arguments.Point3());

    private Vector2[] ReadCircle()
    {
        int sides = Math.Clamp((int)arguments.Option("sides", CircleCorners), 3, CircleCorners * 2);
        // The half step turns flat sides towards the axes: sides=4 puts corners at 45, 135, 225
        // and 315 degrees.
        return [.. Enumerable.Range(0, sides).Select(side => Paths.Direction((side + 0.5f) / sides))];
    }

    private Color? OptionalColor(string name) => arguments.Option(name) is { } word ? palette.Read(word, Line) : null;

    private float Positive(float size) => size > 0 ? size : throw Line.Error("a size must be more than 0");
}
