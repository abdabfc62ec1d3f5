/*
 * Builds Skia paths from points, SVG text or other paths, and turns curves back into points.
 * Path-making goes through Build, except in Widened and Parse, which let Skia produce the path.
 * Flatten samples curved segments with Conic and Cubic. Nothing is kept between calls, and a
 * returned path is a new one for the caller to dispose.
 */
using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Ways to make and change paths.</summary>
internal static class Paths
{
    public static SKPath Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    public static SKPath Through(IEnumerable<Vector2> points, bool closed = true) =>
        Build(path => path.Add(points, closed));

    public static void Add(this SKPathBuilder path, IEnumerable<Vector2> points, bool closed = true) =>
        path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);

    public static SKPath Mapped(this SKPath path, SKMatrix matrix) => Build(copy => copy.AddPath(path, matrix));

    public static SKPath Shifted(this SKPath path, Vector2 by) => path.Mapped(SKMatrix.CreateTranslation(by.X, by.Y));

    /// <summary>The area that a round pen covers along a path.</summary>
    public static SKPath Widened(SKPath path, float width)
    {
        const float precision = 100;
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        // Precision scales how finely Skia approximates curves, which matters because widths here
        // are small fractions of a unit. A null result becomes an empty path.
        return paint.GetFillPath(path, precision) ?? new SKPath();
    }

    public static SKPath Parse(Arguments arguments)
    {
        string text = arguments.Word("a path in quotes");
        var path = SKPath.ParseSvgPathData(text);
        // Text that cannot be parsed and text that yields no segments both end in the line's
        // error.
        return path is { IsEmpty: false } ? path : throw arguments.Line.Error($"\"{text}\" is not a path");
    }

    /// <summary>The corners of a polygon that follows the path's first contour.</summary>
    public static List<Vector2> Flatten(SKPath path)
    {
        const int curveSteps = 8;
        var corners = new List<Vector2>();
        var buffer = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        // Stopping at Close leaves out the edge back to the start, so closing adds no corner.
        while (iterator.Next(buffer) is var verb and not (SKPathVerb.Done or SKPathVerb.Close))
        {
            Vector2[] p = [.. buffer.Select(point => new Vector2(point.X, point.Y))];
            float weight = verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1;
            corners.AddRange(verb switch
            {
                SKPathVerb.Move => [p[0]],
                SKPathVerb.Line => [p[1]],
                _ => Enumerable.Range(1, curveSteps).Select(step => (float)step / curveSteps)
                    .Select(t => verb == SKPathVerb.Cubic ? Cubic(p, t) : Conic(p, weight, t)),
            });
        }

        return corners;
    }

    /// <summary>A smooth curve through the points, as more points.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int steps)
    {
        var curve = new List<Vector3>();
        for (int i = 0; i < points.Count - 1; i++)
        {
            // At both ends the missing neighbour is replaced by the end point itself.
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1];
            var d = points[Math.Min(i + 2, points.Count - 1)];
            // A Catmull-Rom segment: t = 0 gives b and t = 1 would give c, which the next segment
            // supplies. Four points at 8 steps make 3 × 8 + 1 = 25 points.
            curve.AddRange(Enumerable.Range(0, steps).Select(step => (float)step / steps).Select(t =>
                b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2));
        }

        // The last point is added here because no segment reaches t = 1; an empty list therefore
        // throws.
        return [.. curve, points[^1]];
    }

    /// <summary>
    /// Takes whole turns, not radians: 0 gives (1, 0) and 0.25 gives (0, 1).
    /// </summary>
    public static Vector2 Direction(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>
    /// Blends the quadratics over the first and last three points, which equals the cubic.
    /// </summary>
    private static Vector2 Cubic(Vector2[] p, float t) =>
        Vector2.Lerp(Conic(p.AsSpan(0, 3), 1, t), Conic(p.AsSpan(1, 3), 1, t), t);

    private static Vector2 Conic(ReadOnlySpan<Vector2> p, float weight, float t)
    {
        // With weight 1 the three factors sum to 1, leaving a plain quadratic.
        float a = (1 - t) * (1 - t), b = 2 * weight * t * (1 - t), c = t * t;
        return (a * p[0] + b * p[1] + c * p[2]) / (a + b + c);
    }
}
