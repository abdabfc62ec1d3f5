using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// Draws a sprite in parallel bands, which is all that a curl or a gleam needs and spares them a shader. Distances
/// run across the bands, from the sprite's centre.
/// </summary>
/// <param name="degrees">The direction across the bands, anticlockwise from the right.</param>
internal readonly struct Bands(Painter painter, Sprite sprite, Rect area, float degrees)
{
    /// <summary>The distance to the sprite's farthest corner.</summary>
    public float Reach
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Vector2.Dot(area.Size / 2, Vector2.Abs(new Vector2(cos, sin)));
        }
    }

    /// <summary>A filter that keeps a picture's shape and gives it one colour.</summary>
    public static SKColorFilter Flat(Color color) => SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);

    /// <summary>Draws a band where it lies.</summary>
    public void Draw(float from, float to, Color tint, SKColorFilter? filter = null) =>
        Draw(from, to, from, to, tint, filter);

    /// <summary>Draws a band squeezed between two other distances, mirrored when those run backwards.</summary>
    public void Draw(float from, float to, float shownFrom, float shownTo, Color tint, SKColorFilter? filter = null)
    {
        if (to <= from)
            return;

        var canvas = painter.Canvas;
        float length = area.Size.Length();
        canvas.Save();
        canvas.Translate(area.Center.X, -area.Center.Y);
        canvas.RotateDegrees(-degrees);
        canvas.Translate(shownFrom, 0);
        canvas.Scale((shownTo - shownFrom) / (to - from), 1);
        canvas.Translate(-from, 0);
        canvas.ClipRect(new SKRect(from, -length, to, length));
        canvas.RotateDegrees(degrees);

        var paint = painter.Tinted(tint);
        if (filter is not null)
            paint.ColorFilter = filter;
        painter.DrawSprite(sprite, new Rect(-area.Size / 2, area.Size), paint);
        canvas.Restore();
    }
}
