using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>White pictures for particles to tint, each painted when first asked for.</summary>
public static class ParticleShapes
{
    private const int Side = 96;
    private const float Radius = Side * 0.46f;

    public static Sprite Dot => field ??= Paint((canvas, paint) => canvas.DrawCircle(0, 0, Radius, paint));

    public static Sprite Star => field ??= Paint((canvas, paint) => DrawStar(canvas, paint, points: 5, waist: 0.5f));

    public static Sprite Sparkle =>
        field ??= Paint((canvas, paint) => DrawStar(canvas, paint, points: 4, waist: 0.26f));

    public static Sprite Confetti => field ??= Paint((canvas, paint) =>
        canvas.DrawRoundRect(-Radius, -Radius / 2, Radius * 2, Radius, Radius / 5, Radius / 5, paint));

    private static Sprite Paint(Action<SKCanvas, SKPaint> draw) => new(Sprite.Paint(Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Side / 2f, Side / 2f);
        draw(canvas, paint);
    }));

    private static void DrawStar(SKCanvas canvas, SKPaint paint, int points, float waist)
    {
        var corners = Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            float reach = corner % 2 == 0 ? Radius : Radius * waist;
            return new SKPoint(sin * reach, -cos * reach);
        });
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray());
        using var outline = builder.Detach();
        using var rounding = SKPathEffect.CreateCorner(Radius / 5);
        paint.PathEffect = rounding;
        canvas.DrawPath(outline, paint);
    }
}
