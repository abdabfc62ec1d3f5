using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// The shape of a sheet that is being turned: it lies flat up to a slanted line, rolls over a cylinder there, and
/// lies face down beyond. Its space is a canvas's, y downwards, around the middle of the spine.
/// </summary>
public sealed class PageCurl : IDisposable
{
    private const float CornerRadius = 44;
    private const float OutlineStep = 9;

    /// <summary>In radians. The slant makes the lower corner lift first, and is gone when the sheet lands.</summary>
    private const float FirstSlant = 0.5f;

    private const float LargestRadius = 92;

    /// <summary>
    /// A graphics card clips to a convex shape of up to so many corners by arithmetic, in a way of its own for each
    /// count. Only a shape that covers pixels readies that way.
    /// </summary>
    private const int FewCorners = 8;

    /// <summary>Fine enough to land in the short stretch of a turn in which a part has a given few corners.</summary>
    private const int SearchSteps = 10_000;

    /// <summary>How much larger the sheet looks for each unit that it rises from the book.</summary>
    private const float Perspective = 0.00028f;

    private readonly SKPathBuilder builder = new();
    private readonly Vector2[] outline;
    private Vector2 across;
    private float contact;

    public PageCurl(Vector2 size)
    {
        Size = size;
        outline = OutlineOf(size);
        Bend(0);
    }

    public Vector2 Size { get; }

    /// <summary>0 on the right of the spine, 1 on its left.</summary>
    public float Progress { get; private set; }

    /// <summary>The part that faces up; some of it is hidden by <see cref="Back"/>.</summary>
    public SKPath Front { get; private set; } = new();

    /// <summary>The part that faces down.</summary>
    public SKPath Back { get; private set; } = new();

    /// <summary>Of the roll; 0 when the sheet lies flat.</summary>
    public float Radius { get; private set; }

    /// <summary>To the roll's space, where x runs from its outer edge towards what the sheet has uncovered.</summary>
    public SKMatrix RollSpace =>
        SKMatrix.CreateRotation(MathF.Atan2(across.Y, across.X))
            .PreConcat(SKMatrix.CreateTranslation(contact + Radius, 0));

    public void Bend(float progress)
    {
        Roll(progress);
        Front.Dispose();
        Back.Dispose();
        (Front, Back) = (Trace(side: -1), Trace(side: 1));
    }

    /// <summary>
    /// For each count of corners that a part of a turning sheet of this size takes as a convex shape of few corners, the
    /// progress at which that shape is largest: near the ends of a turn, where a part is a small corner of the sheet. It
    /// may be called on any thread.
    /// </summary>
    public static List<float> FewCorneredProgress(Vector2 size)
    {
        using var probe = new PageCurl(size);
        var largest = new SortedDictionary<int, (float Area, float Progress)>();
        for (int step = 1; step < SearchSteps; step++)
        {
            float progress = (float)step / SearchSteps;
            probe.Roll(progress);

            // Tracing is what costs. A part has the outline's points on its side, and two or more where it is cut.
            int past = probe.PointsPastEdge();
            if (!MayHaveFewCorners(past) && !MayHaveFewCorners(probe.outline.Length - past))
                continue;

            probe.Bend(progress);
            foreach (var part in (SKPath[])[probe.Front, probe.Back])
            {
                float area = part.Bounds.Width * part.Bounds.Height;
                if (part.PointCount is > 0 and <= FewCorners && part.IsConvex &&
                    area > largest.GetValueOrDefault(part.PointCount).Area)
                    largest[part.PointCount] = (area, progress);
            }
        }

        return [.. largest.Values.Select(shape => shape.Progress)];

        static bool MayHaveFewCorners(int points) => points is > 0 and <= FewCorners - 2;
    }

    /// <summary>How far a point of the flat sheet lies past the edge of the roll, where it turns face down.</summary>
    public float PastEdge(Vector2 point) => Vector2.Dot(point, across) - contact - MathF.PI / 2 * Radius;

    /// <summary>Where a point of the flat sheet is seen.</summary>
    public SKPoint Map(Vector2 point)
    {
        float lifted = Vector2.Dot(point, across) - contact;
        if (lifted <= 0)
            return new SKPoint(point.X, point.Y);

        float rolled = MathF.Min(lifted, MathF.PI * Radius);
        var (sin, cos) = MathF.SinCos(Radius > 0 ? rolled / Radius : 0);
        var seen = point + across * (Radius * sin - lifted - (lifted - rolled));
        var alongRoll = new Vector2(-across.Y, across.X);
        seen += alongRoll * Vector2.Dot(seen, alongRoll) * Perspective * Radius * (1 - cos);
        return new SKPoint(seen.X, seen.Y);
    }

    public void Dispose()
    {
        Front.Dispose();
        Back.Dispose();
        builder.Dispose();
    }

    private int PointsPastEdge()
    {
        int past = 0;
        foreach (var point in outline)
        {
            if (PastEdge(point) > 0)
                past++;
        }

        return past;
    }

    /// <summary>Sets the roll for a progress, without tracing the parts.</summary>
    private void Roll(float progress)
    {
        Progress = progress;
        var (sin, cos) = MathF.SinCos(FirstSlant * (1 - progress));
        across = new Vector2(cos, sin);
        Radius = MathF.Max(0, LargestRadius * MathF.Sin(progress * MathF.PI));

        // The line never crosses the spine, which would tear the sheet out.
        contact = Size.Y / 2 * sin + Size.X * cos * (1 - progress);
    }

    /// <summary>Points close together around the flat sheet, whose outer corners are round.</summary>
    private static Vector2[] OutlineOf(Vector2 size)
    {
        using var shape = new SKRoundRect();
        var round = new SKPoint(CornerRadius, CornerRadius);
        shape.SetRectRadii(SKRect.Create(0, -size.Y / 2, size.X, size.Y), [default, round, round, default]);
        using var tracer = new SKPathBuilder();
        tracer.AddRoundRect(shape);
        using var path = tracer.Detach();
        using var measure = new SKPathMeasure(path);
        return
        [
            .. Enumerable.Range(0, (int)(measure.Length / OutlineStep))
                .Select(step => measure.GetPosition(step * OutlineStep))
                .Select(point => new Vector2(point.X, point.Y)),
        ];
    }

    /// <summary>The outline of what lies before (−1) or past (1) the edge of the roll.</summary>
    private SKPath Trace(int side)
    {
        bool hasBegun = false;
        var previous = outline[^1];
        foreach (var point in outline)
        {
            float before = side * PastEdge(previous), now = side * PastEdge(point);
            if (before > 0 != now > 0)
                Add(Vector2.Lerp(previous, point, before / (before - now)));
            if (now > 0)
                Add(point);
            previous = point;
        }
        builder.Close();
        return builder.Detach();

        void Add(Vector2 point)
        {
            if (hasBegun)
                builder.LineTo(Map(point));
            else
                builder.MoveTo(Map(point));
            hasBegun = true;
        }
    }
}
