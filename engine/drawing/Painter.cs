using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>
/// Draws one node. Its own methods take rectangles of the node's space, y upwards; <see cref="Canvas"/> has the same
/// origin and units with y downwards, so that pictures and text stand upright on it.
/// </summary>
public sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostCachedTints = 256;
    private const float SmallestSplitFill = 200;
    private const float RimOverlap = 4;

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private Matrix3x2 screenToDevice;

    internal Painter()
    {
    }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The opacity that the node inherits from canvas groups; the painter's own methods apply it.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>A rectangle of the node's space as one of the <see cref="Canvas"/>.</summary>
    public static SKRect OnCanvas(Rect area) => new(area.X, -area.Max.Y, area.Max.X, -area.Y);

    /// <summary>The shared paint, reset to a smooth fill of that colour. It holds until the painter's next call.</summary>
    public SKPaint Brush(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha);
        return paint;
    }

    /// <summary>The shared paint, reset to multiply a picture or shader by the tint.</summary>
    public SKPaint Tinted(Color tint)
    {
        Brush(tint).IsAntialias = false;
        if (tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = FilterFor(tint.WithAlpha(1));
        return paint;
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (color.A <= 0)
            return;

        Brush(color).IsAntialias = cornerRadius > 0;
        float shorterSide = MathF.Min(area.Width, area.Height);
        float radius = MathF.Min(cornerRadius, shorterSide / 2);
        if (radius > 4 * RimOverlap && color.A * Alpha >= 1 && shorterSide > MathF.Max(SmallestSplitFill, 3 * radius))
            FillInTwoParts(area, radius);
        else
            Canvas.DrawRoundRect(OnCanvas(area), radius, radius, paint);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (tint.A > 0)
            DrawSprite(sprite, area, Tinted(tint));
    }

    public void DrawSprite(Sprite sprite, Rect area, SKPaint with)
    {
        if (sprite.IsDisposed)
            return;

        var m = Canvas.TotalMatrix;
        var stretch = new Vector2(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        var scale = Vector2.Abs(stretch * area.Size / sprite.PixelSize);
        var copy = sprite.ImageFor(MathF.Max(scale.X, scale.Y));
        Canvas.DrawImage(copy.Image, copy.Source, OnCanvas(area), Smooth, with);
    }

    /// <summary>Draws a sprite around its pivot, through a transform from its units into the node's.</summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 transform, Color tint)
    {
        var m = Matrix3x2.CreateScale(1, -1) * transform * Matrix3x2.CreateScale(1, -1);
        Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        DrawSprite(sprite, sprite.Rect, tint);
        Canvas.Restore();
    }

    /// <summary>Stretches the sprite's middle and keeps its border, which shrinks only where it would not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint)
    {
        if (tint.A <= 0 || sprite.IsDisposed || area.Width <= 0 || area.Height <= 0)
            return;

        var (left, top, right, bottom) = sprite.Border;
        var middle = new SKRectI((int)left, (int)top, (int)(sprite.PixelSize.X - right), (int)(sprite.PixelSize.Y - bottom));
        var room = area.Size / sprite.Border.Total;
        float scale = MathF.Min(1 / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        Canvas.Save();
        Canvas.Scale(scale);
        Canvas.DrawImageNinePatch(
            sprite.Image, middle, OnCanvas(new Rect(area.Min / scale, area.Size / scale)), SKFilterMode.Linear, Tinted(tint));
        Canvas.Restore();
    }

    /// <param name="canvas">Scaled so that it counts the logical screen's pixels from the top left.</param>
    internal void Begin(SKCanvas canvas)
    {
        Canvas = canvas;
        Alpha = 1;
        var m = canvas.TotalMatrix;
        var toDevice = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height) * toDevice;
    }

    /// <summary>Moves the canvas to a node's space. False when that space has collapsed and nothing would show.</summary>
    internal bool Enter(Matrix3x2 localToScreen)
    {
        var m = Matrix3x2.CreateScale(1, -1) * localToScreen * screenToDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return m.GetDeterminant() != 0;
    }

    // Smooth corners cost a blend and a distance for every pixel of a shape, so a large one has them only on its rim.
    private void FillInTwoParts(Rect area, float radius)
    {
        // A square corner stays inside a round one from 1 - 1 / √2 of the radius inwards.
        float inset = 0.3f * radius + RimOverlap;
        float rim = inset + RimOverlap;
        (paint.IsStroke, paint.StrokeWidth) = (true, rim);
        Canvas.DrawRoundRect(OnCanvas(new Insets(rim / 2).Shrink(area)), radius - rim / 2, radius - rim / 2, paint);
        (paint.IsStroke, paint.IsAntialias) = (false, false);
        Canvas.DrawRect(OnCanvas(new Insets(inset).Shrink(area)), paint);
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        if (tints.Count == MostCachedTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
