using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Draws on the page, and remembers how far it has drawn.</summary>
/// <param name="canvas">The page.</param>
/// <param name="weight">Multiplies the width of outlines.</param>
internal sealed class Pen(SKCanvas canvas, float weight) : IDisposable
{
    /// <summary>Faces overlap by this much, or the ground would shine through where they meet.</summary>
    public const float SeamWidth = 0.014f;

    private const float InkWidth = 0.062f;
    private const float FineShare = 0.55f;

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private SKPath? hostArea;
    private SKPath? hostOutline;

    public SKRect Bounds { get; private set; }
    public float LineWidth => InkWidth * weight;
    public float FineWidth => LineWidth * FineShare;

    public void Fill(SKPath path, Color color) => Draw(path, color, SKPaintStyle.Fill, 0);

    public void FillSeamless(SKPath path, Color color)
    {
        Fill(path, color);
        if (color.A >= 1)
            Stroke(path, color, SeamWidth);
    }

    public void Stroke(SKPath path, Color color, float width) => Draw(path, color, SKPaintStyle.Stroke, width);

    public void Outline(SKPath path) => Stroke(path, PropPalette.Ink, LineWidth);

    /// <summary>The thinner, paler line of an edge inside a silhouette.</summary>
    public void Crease(SKPath path, Color beside) =>
        Stroke(path, Color.Lerp(PropPalette.Ink, beside.WithAlpha(1), 0.3f), FineWidth);

    public void Blur(SKPath path, Color color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        Draw(path, color, SKPaintStyle.Fill, sigma * 5);
        paint.MaskFilter = null;
    }

    /// <summary>Confines drawing to an area. Areas that must meet without a seam need hard edges.</summary>
    public void Within(SKPath area, Action draw, bool softEdge = true)
    {
        var bounds = Bounds;
        canvas.Save();
        canvas.ClipPath(area, SKClipOperation.Intersect, softEdge);
        draw();
        canvas.Restore();
        Bounds = bounds;
    }

    /// <summary>Makes a shape the one that <see cref="WithinHost"/> draws on.</summary>
    public void SetHost(SKPath area, SKPath? outline)
    {
        hostArea?.Dispose();
        hostOutline?.Dispose();
        hostArea = new SKPath(area);
        hostOutline = outline is null ? null : Paths.Widened(outline, LineWidth);
    }

    /// <summary>Confines drawing to the last shape, inside its outline.</summary>
    public void WithinHost(Action draw)
    {
        if (hostArea is null)
            return;

        Within(hostArea, () =>
        {
            if (hostOutline is not null)
                canvas.ClipPath(hostOutline, SKClipOperation.Difference, true);
            draw();
        });
    }

    public void Dispose()
    {
        paint.Dispose();
        hostArea?.Dispose();
        hostOutline?.Dispose();
    }

    private void Draw(SKPath path, Color color, SKPaintStyle style, float width)
    {
        if (color.A <= 0 || path.IsEmpty)
            return;

        paint.Color = color;
        paint.Style = style;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);

        var reach = SKRect.Inflate(path.TightBounds, width / 2, width / 2);
        Bounds = Bounds.IsEmpty ? reach : SKRect.Union(Bounds, reach);
    }
}
