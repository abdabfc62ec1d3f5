/*
 * Dispatches each statement by its verb and appends the result to Pieces, so the order of
 * statements matters. An "on" statement adds no piece but sets the plane and facesViewer, which
 * stay in force for later flat shapes and two-part points. Solids and used props are sorted by
 * depth within their own statement, while copies of a flat shape keep the order in which Copies
 * lists them.
 */
namespace Tuckaway.Game;

/// <summary>Turns the drawing statements of a prop or a stage into pieces, from back to front.</summary>
/// <param name="library">Where "use" finds other props.</param>
/// <param name="palette">The colours to begin with.</param>
/// <param name="nesting">How many "use" statements led here.</param>
internal sealed class PieceReader(PropLibrary library, PropPalette palette, int nesting = 0)
{
    private const int MostPieces = 3000;

    private Matrix4x4 plane = Iso.ViewPlane;
    private bool facesViewer = true;

    public List<Piece> Pieces { get; } = [];
    public PropPalette Palette { get; set; } = palette;

    /// <summary>The bone that new pieces join.</summary>
    public string Bone { get; set; } = Rig.Root;

    /// <summary>Reads "x,y,z", or "u,v" in the current plane.</summary>
    public Vector3 ToPoint(string word, Line line) =>
        word.Count(',') == 1 ? Vector3.Transform(line.ToVector(word), plane) : line.ToVector(word);

    public void Read(Arguments arguments)
    {
        string verb = arguments.Line.Verb;
        if (verb == "on")
            ReadPlane(arguments);
        else if (verb == "use")
            ReadUse(arguments);
        else if (SolidShapes.Knows(verb))
            ReadSolid(arguments);
        else if (FlatShapes.Knows(verb))
            ReadFlat(arguments);
        else
            throw arguments.Line.Error($"'{verb}' is not a statement");

        // Checked once the statement has added its pieces, and those that came with a used prop
        // count too.
        if (Pieces.Count > MostPieces)
            throw arguments.Line.Error($"more than {MostPieces} pieces");
    }

    private void ReadPlane(Arguments arguments)
    {
        string name = arguments.Word("x, y, z or view");
        facesViewer = name == "view";
        plane = facesViewer ? Iso.ViewPlane : Iso.Along(arguments.ToAxis(name));
        // A word without a comma is a distance along the plane's normal, so 1.5 moves the plane by
        // that much from the origin.
        plane.Translation = facesViewer || arguments.Next?.Contains(',') == true
            ? arguments.Point3()
            : plane.Z.AsVector3() * arguments.Number();
    }

    private void ReadUse(Arguments arguments)
    {
        string name = arguments.Word("a prop");
        var at = arguments.Point3();
        var prop = library.Make(name, arguments, Palette, nesting: nesting + 1);
        AddFarthestFirst(Copies.Read(arguments, at).Select(copy =>
            prop.Pieces.Select(piece => piece.Moved(Matrix4x4.CreateTranslation(at) * copy)).ToArray()));
    }

    private void ReadSolid(Arguments arguments)
    {
        var colors = ReadColors(arguments);
        // Each colour reads the whole statement anew. The first uses the caller's arguments, and
        // ToList makes it do so before Copies goes on with them.
        var variants = colors.Select((color, i) =>
            new SolidShapes(i == 0 ? arguments : AfterColors(arguments.Line), Palette, color).Read()).ToList();
        // Colours are dealt out before the sorting: five copies of a/b take a, b, a, b, a in the
        // order of Copies.
        AddFarthestFirst(Copies.Read(arguments, variants[0].Transform.Translation)
            .Select((copy, i) => new[] { variants[i % variants.Count].Moved(copy) }));
    }

    private void ReadFlat(Arguments arguments)
    {
        var colors = ReadColors(arguments);
        var (shape, anchor) = FlatShapes.Read(arguments, colors[0]);
        var flat = FlatShapes.Finished(shape, facesViewer ? Edge.Ink : Edge.None, arguments, Palette);
        // The turn goes into the shape itself, since a cut-out takes no rotation from its
        // Transform. Only the x and y parts survive, so a tiltx of 60 squashes the shape to half
        // its height.
        Pieces.AddRange(Copies.Read(arguments, new Vector3(anchor, 0)).Select((copy, i) => flat with
        {
            Shape = flat.Shape.Mapped(Iso.Affine(copy.X.AsVector2(), copy.Y.AsVector2(), copy.W.AsVector2())),
            Color = colors[i % colors.Length],
            Plane = plane,
            IsCutOut = facesViewer,
            Bone = Bone,
        }));
    }

    /// <summary>Copies take the colours of "a/b/c" in turn.</summary>
    private Color[] ReadColors(Arguments arguments) =>
        [.. arguments.Word("a colour").Split('/').Select(word => Palette.Read(word, arguments.Line))];

    private static Arguments AfterColors(Line line)
    {
        var arguments = new Arguments(line);
        arguments.Word("a colour");
        return arguments;
    }

    /// <summary>
    /// The first piece's centre stands for the whole copy, so a copy needs at least one piece.
    /// Copies move as a whole, which keeps a clipped piece right behind its host.
    /// </summary>
    private void AddFarthestFirst(IEnumerable<Piece[]> copies) => Pieces.AddRange(copies
        .OrderBy(copy => Iso.Depth(copy[0].Extent.Center))
        .SelectMany(copy => copy)
        .Select(piece => piece with { Bone = Bone }));
}
