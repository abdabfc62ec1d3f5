/*
 * Turns a statement into a Flat in two steps: Read picks a reader by the verb and builds the path
 * and its anchor, and Finished adds the options that flat shapes share. The round shapes and the
 * leaf start as unit paths, which an affine map then stretches and moves into place.
 */
using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Reads the statements that draw in a plane, where u runs across and v up.</summary>
internal static class FlatShapes
{
    private const float UsualStrokeWidth = 0.045f;
    private const int MostPoints = 64;

    private static readonly SKPath Heart = SKPath.ParseSvgPathData("M0-.9C-1.7 .25-.6 1.4 0 .55C.6 1.4 1.7 .25 0-.9Z");

    public static bool Knows(string verb) =>
        verb is "rect" or "oval" or "path" or "stroke" or "star" or "heart" or "puff" or "leaf";

    /// <summary>The shape, and the point about which it turns.</summary>
    public static (Flat Shape, Vector2 Anchor) Read(Arguments arguments, Color color)
    {
        var (shape, anchor) = arguments.Line.Verb switch
        {
            "rect" => ReadRectangle(arguments),
            "leaf" => ReadLeaf(arguments),
            "path" or "stroke" => ReadPath(arguments),
            _ => ReadRound(arguments),
        };
        // Flat takes a width of 0 for a filled shape, so only a stroke reads one.
        float width = arguments.Line.Verb == "stroke" ? arguments.Option("w", UsualStrokeWidth) : 0;
        return (new Flat(shape, color) { StrokeWidth = width }, anchor);
    }

    /// <summary>Applies the options that all flat shapes take.</summary>
    public static Flat Finished(Flat flat, Edge usualEdge, Arguments arguments, PropPalette palette)
    {
        bool isClipped = arguments.Flag("clip");
        // An explicit ink or thin wins even on a clipped shape or a stroke, which otherwise have
        // no edge.
        return flat with
        {
            IsClipped = isClipped,
            IsPlain = arguments.Flag("plain"),
            Pattern = Pattern.Read(arguments.Option("pat"), flat.Color, palette, arguments.Line),
            Edge = arguments.Flag("ink") ? Edge.Ink
                : arguments.Flag("thin") ? Edge.Thin
                : arguments.Flag("noink") || isClipped || flat.StrokeWidth > 0 ? Edge.None
                : usualEdge,
        };
    }

    private static (SKPath, Vector2) ReadRectangle(Arguments arguments)
    {
        Interval u = arguments.Interval(), v = arguments.Interval();
        float radius = arguments.Option("r", 0);
        var shape = Paths.Build(path => path.AddRoundRect(new SKRect(u.From, v.From, u.To, v.To), radius, radius));
        return (shape, new Vector2(u.Middle, v.Middle));
    }

    private static (SKPath, Vector2) ReadPath(Arguments arguments)
    {
        var path = Paths.Parse(arguments);
        return (path, new Vector2(path.GetPoint(0).X, path.GetPoint(0).Y));
    }

    private static (SKPath, Vector2) ReadLeaf(Arguments arguments)
    {
        Vector2 stem = arguments.Point2(), along = arguments.Point2() - stem;
        // Normalizing makes the width independent of the length. The unit leaf bulges to about 1
        // on each side, so the number is close to half the leaf's width.
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * arguments.Number();
        using var unit = SKPath.ParseSvgPathData("M0 0C.1 1.5 .65 1.2 1 0C.65-1.2 .1-1.5 0 0Z");
        return (unit.Mapped(Iso.Affine(along, across, stem)), stem);
    }

    private static (SKPath, Vector2) ReadRound(Arguments arguments)
    {
        var centre = arguments.Point2();
        float[] radii = arguments.Numbers(2);
        // The heart is copied because the path is disposed of on return, and the static one must
        // outlive the call.
        using var unit = arguments.Line.Verb switch
        {
            "star" => Star(Count(5), arguments.Option("inner", 0.5f)),
            "puff" => Puff(Count(8)),
            "heart" => new SKPath(Heart),
            _ => Paths.Build(path => path.AddCircle(0, 0, 1)),
        };
        // With a single number, the first and last radius are the same and the shape keeps its
        // proportions.
        return (unit.Mapped(Iso.Affine(new Vector2(radii[0], 0), new Vector2(0, radii[^1]), centre)), centre);

        int Count(int usual) => Math.Clamp((int)arguments.Option("n", usual), 3, MostPoints);
    }

    /// <summary>
    /// Corners lie alternately at radius 1 and at inner: 5 points give 10 corners, a tenth of a
    /// turn apart.
    /// </summary>
    private static SKPath Star(int points, float inner) => Paths.Through(Enumerable.Range(0, points * 2)
        .Select(i => Paths.Direction(0.25f + 0.5f * i / points) * (i % 2 == 0 ? 1 : inner)));

    /// <summary>A ring of round lobes: a cloud, a bush, a flower.</summary>
    private static SKPath Puff(int lobes) => Paths.Build(path =>
    {
        // For 8 lobes, inner is about 0.81 and half the gap between neighbouring corners 0.31. The
        // factor 1.05 makes bulge, 0.32, a little larger than that, so each small arc is just
        // short of a semicircle and reaches out to about 0.97.
        float inner = 1 / (1 + 1.9f / lobes), bulge = inner * float.SinPi(1f / lobes) * 1.05f;
        path.MoveTo(0, -inner);
        for (int lobe = 1; lobe <= lobes; lobe++)
        {
            var to = Paths.Direction((float)lobe / lobes - 0.25f) * inner;
            path.ArcTo(bulge, bulge, 0, SKPathArcSize.Small, SKPathDirection.Clockwise, to.X, to.Y);
        }

        path.Close();
    });
}
