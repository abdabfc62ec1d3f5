using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>A line around the shape that the node's sprite renderer or image shows, while it is enabled.</summary>
public sealed class Outline : Component
{
    private const int Stamps = 20;

    // The line is traced at a resolution that makes it this many pixels wide, whatever the sprite's own.
    private const float TracedWidth = 6;
    private const float LargestTrace = 768;

    private static readonly ConditionalWeakTable<Sprite, Trace> Traces = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>In the node's own units. Changing it traces the shape again, so animate the colour instead.</summary>
    public float Width { get; set; } = 0.15f;

    public Tween FadeTo(float alpha, float seconds) =>
        Tweens.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds);

    internal void Draw(Painter painter, Sprite sprite, Rect area)
    {
        if (!Enabled || Color.A <= 0 || Width <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var shape = area.Size / Width;
        if (!Traces.TryGetValue(sprite, out var trace) || Vector2.Distance(trace.Shape, shape) > 1)
        {
            trace?.Ring.Dispose();
            Traces.AddOrUpdate(sprite, trace = TraceRing(sprite, shape));
        }

        var margin = area.Size * trace.Margin;
        painter.DrawSprite(trace.Ring, new Rect(area.Min - margin, area.Size + 2 * margin), Color);
    }

    /// <param name="shape">The drawn size of the sprite, in line widths.</param>
    private static Trace TraceRing(Sprite sprite, Vector2 shape)
    {
        float radius = MathF.Min(TracedWidth, LargestTrace / MathF.Max(shape.X, shape.Y));
        var size = Vector2.Max(Vector2.Round(shape * radius), Vector2.One);
        int margin = (int)radius + 2;

        using var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
        using var silhouette = Sprite.Paint((int)size.X, (int)size.Y, canvas =>
            canvas.DrawImage(sprite.Image, SKRect.Create(size.X, size.Y), Painter.Smooth, white));
        var ring = Sprite.Paint((int)size.X + 2 * margin, (int)size.Y + 2 * margin, canvas =>
        {
            for (int stamp = 0; stamp < Stamps; stamp++)
            {
                var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / Stamps);
                canvas.DrawImage(silhouette, margin + MathF.Round(radius * cos), margin + MathF.Round(radius * sin), Painter.Smooth);
            }

            canvas.DrawImage(silhouette, margin, margin, Painter.Smooth, cut);
        });
        return new Trace(new Sprite(ring), shape, new Vector2(margin) / size);
    }

    private sealed record Trace(Sprite Ring, Vector2 Shape, Vector2 Margin);
}
