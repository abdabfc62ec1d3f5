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
        Progress = progress;
        var (sin, cos) = MathF.SinCos(FirstSlant * (1 - progress));
        across = new Vector2(cos, sin);
        Radius = MathF.Max(0, LargestRadius * MathF.Sin(progress * MathF.PI));

        // The line never crosses the spine, which would tear the sheet out.
        contact = Size.Y / 2 * sin + Size.X * cos * (1 - progress);
        Front.Dispose();
        Back.Dispose();
        (Front, Back) = (Trace(side: -1), Trace(side: 1));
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
