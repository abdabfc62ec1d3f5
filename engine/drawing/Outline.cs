using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>A line around the shape that the node's sprite renderer or image shows, while it is enabled.</summary>
public sealed class Outline : Component
{
    private const int Stamps = 20;
    private const int DilateSteps = 6;

    // The line is traced at a resolution that makes it this many pixels wide, whatever the sprite's own.
    private const float TracedWidth = 6;
    private const float LargestTrace = 768;

    /// <summary>The line at each dilation that has been drawn, from the thinnest.</summary>
    private readonly Trace?[] traces = new Trace?[DilateSteps];

    public Color Color { get; set; } = Color.White;

    /// <summary>In the node's own units. Changing it traces the shape again, so animate the dilation.</summary>
    public float Width { get; set; } = 0.15f;

    /// <summary>How much of its width the line has, from 0 to 1.</summary>
    public float DilateShift { get; set; } = 1;

    public Tween FadeTo(float alpha, float seconds) =>
        Tweens.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds);

    internal void Draw(Painter painter, Sprite sprite, Rect area)
    {
        int step = Math.Min((int)MathF.Ceiling(DilateShift * DilateSteps), DilateSteps);
        if (!Enabled || step <= 0 || Color.A <= 0 || Width <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var shape = area.Size / Width;
        ref var trace = ref traces[step - 1];
        if (trace is not { Ring.IsDisposed: false } || trace.Source != sprite ||
            Vector2.Distance(trace.Shape, shape) > 1)
        {
            trace?.Ring.Dispose();
            trace = TraceRing(sprite, shape, (float)step / DilateSteps);
        }

        var margin = area.Size * trace.Margin;
        painter.DrawSprite(trace.Ring, new Rect(area.Min - margin, area.Size + 2 * margin), Color);
    }

    protected override void OnDisable() => Array.ForEach(traces, trace => trace?.Ring.Dispose());

    /// <param name="shape">The drawn size of the sprite, in line widths.</param>
    private static Trace TraceRing(Sprite sprite, Vector2 shape, float dilation)
    {
        float radius = MathF.Min(TracedWidth, LargestTrace / MathF.Max(shape.X, shape.Y));
        var size = Vector2.Max(Vector2.Round(shape * radius), Vector2.One);
        int margin = (int)radius + 2;

        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var white = new SKPaint { ColorFilter = whiten };
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
        var copy = sprite.ImageFor(size.X / sprite.PixelSize.X);
        using var silhouette = Sprite.Paint((int)size.X, (int)size.Y, canvas =>
            canvas.DrawImage(copy.Image, copy.Source, SKRect.Create(size.X, size.Y), Painter.Smooth, white));
        var ring = Sprite.Paint((int)size.X + 2 * margin, (int)size.Y + 2 * margin, canvas =>
        {
            for (int stamp = 0; stamp < Stamps; stamp++)
            {
                var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / Stamps);
                var shift = Vector2.Round(radius * dilation * new Vector2(cos, sin));
                canvas.DrawImage(silhouette, margin + shift.X, margin + shift.Y, Painter.Smooth);
            }

            canvas.DrawImage(silhouette, margin, margin, Painter.Smooth, cut);
        });
        return new Trace(sprite, new Sprite(ring), shape, new Vector2(margin) / size);
    }

    private sealed record Trace(Sprite Source, Sprite Ring, Vector2 Shape, Vector2 Margin);
}
