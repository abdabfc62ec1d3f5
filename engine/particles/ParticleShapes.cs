using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>White pictures for particles to tint, all painted when one is first asked for.</summary>
/// <remarks>
/// Their smaller copies share a picture for each size, so that a burst of mixed shapes draws from one or two pictures.
/// A graphics card then needs one drawing program for a burst, whatever the particles' sizes, and not a new one for
/// each mixture of pictures that a burst happens to draw from.
/// </remarks>
public static class ParticleShapes
{
    private const int Side = 96;
    private const float Radius = Side * 0.46f;

    private static readonly Lazy<(Sprite[] Shapes, SpriteSheet Sheet)> Painted = new(PaintAll);

    public static Sprite Dot => Painted.Value.Shapes[0];

    public static Sprite Star => Painted.Value.Shapes[1];

    public static Sprite Sparkle => Painted.Value.Shapes[2];

    public static Sprite Confetti => Painted.Value.Shapes[3];

    // The sheet lives as long as the shapes, which is as long as the game.
    private static (Sprite[], SpriteSheet) PaintAll()
    {
        Sprite[] shapes =
        [
            Paint((canvas, paint) => canvas.DrawCircle(0, 0, Radius, paint)),
            Paint((canvas, paint) => DrawStar(canvas, paint, points: 5, waist: 0.5f)),
            Paint((canvas, paint) => DrawStar(canvas, paint, points: 4, waist: 0.26f)),
            Paint((canvas, paint) =>
                canvas.DrawRoundRect(-Radius, -Radius / 2, Radius * 2, Radius, Radius / 5, Radius / 5, paint)),
        ];
        return (shapes, SpriteSheet.Gather([.. shapes.Select(shape => shape.WithSmallerCopies())]));
    }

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
