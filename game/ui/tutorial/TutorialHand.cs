/*
 * Draws the glove in code and wraps it, with a ripple, in a skeleton that has one looping tap
 * animation. Skeleton is the entry point: it calls Glove for the picture and Tap for the
 * timelines. The fingertip is the origin throughout, from the stroke coordinates to the sprite's
 * pivot, so whoever places the hand places the fingertip.
 */
using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The tutorial's pointing glove, in canvas units around its fingertip.</summary>
public static class TutorialHand
{
    /// <summary>A tap with a ripple, made to loop.</summary>
    public const string TapAnimation = "Start";

    /// <summary>
    /// This name and the next tie bone, slot, attachment and timeline together, so each must be the
    /// same in all of them.
    /// </summary>
    private const string Hand = "hand";
    private const string Ripple = "ripple";
    /// <summary>
    /// Picture pixels per canvas unit: the sheet of 200 by 240 units becomes 300 by 360 pixels.
    /// </summary>
    private const float Density = 1.5f;
    private const float LineWidth = 6;
    private const float Lean = 24;

    /// <summary>What the glove's picture covers, with y downwards.</summary>
    private static readonly SKRect Sheet = new(-80, -20, 120, 220);

    /// <summary>Rounded strokes from back to front, each with its thickness.</summary>
    private static readonly (SKPoint From, SKPoint To, float Thickness)[] Parts =
    [
        (new(0, 12), new(0, 110), 36), (new(32, 76), new(32, 110), 32), (new(61, 84), new(61, 116), 31),
        (new(88, 95), new(86, 124), 28), (new(-50, 100), new(-8, 146), 34), (new(22, 134), new(58, 134), 82),
    ];

    /// <summary>
    /// Read in pairs, each the two ends of one line, so six points give three creases and the count
    /// must stay even.
    /// </summary>
    private static readonly SKPoint[] Creases =
        [new(17, 74), new(17, 100), new(47, 80), new(47, 102), new(75, 90), new(75, 108)];
    private static readonly SKRect Cuff = new(-6, 168, 86, 200);

    public static SkeletonData Skeleton() => new(
        [new Bone(Ripple), new Bone(Hand, Rotation: Lean)],
        [new Slot(Ripple, Ripple, Ripple), new Slot(Hand, Hand, Hand)],
        [
            new Skin("default",
            [
                new Attachment(Ripple, Ripple, ParticleShapes.Dot) { Scale = new Vector2(0.7f) },
                new Attachment(Hand, Hand, Glove()),
            ]),
        ],
        [Tap()]);

    private static AnimationClip Tap()
    {
        // The hand starts and ends the clip here, so the loop joins without a jump. It is down
        // from 0.3 to 0.5.
        var raised = new Vector2(16, -22);
        // The ripple is invisible up to 0.25 and again from 0.9, which hides its return from scale
        // 2.4 to 0.4 as the clip starts over.
        var unseen = Color.White.WithAlpha(0);
        return new AnimationClip(
            TapAnimation,
            Timeline.Translate(Hand, new(0, raised), new(0.3f, Vector2.Zero), new(0.5f, Vector2.Zero), new(1, raised)),
            Timeline.Scale(Hand, new(0, Vector2.One), new(0.3f, new Vector2(0.9f)), new(1, Vector2.One)),
            Timeline.Scale(Ripple, new(0.3f, new Vector2(0.4f)), new(0.9f, new Vector2(2.4f), Ease.OutQuad)),
            Timeline.Tint(Ripple, new(0.25f, unseen), new(0.32f, Color.White), new(0.9f, unseen)));
    }

    private static Sprite Glove()
    {
        var picture = Sprite.Paint((int)(Sheet.Width * Density), (int)(Sheet.Height * Density), canvas =>
        {
            canvas.Scale(Density);
            // Moves the sheet's top left corner to the picture's. As the scale is already set, the
            // shift is in units: the fingertip lands at (80, 20), which is pixel (120, 30).
            canvas.Translate(-Sheet.Left, -Sheet.Top);
            PaintGlove(canvas);
        });
        // The pivot is a fraction of the picture, with its height counted from the bottom: 80 /
        // 200 = 0.4 across and 220 / 240, about 0.92, up.
        var fingertip = new Vector2(-Sheet.Left / Sheet.Width, Sheet.Bottom / Sheet.Height);
        return new Sprite(picture, Density) { Pivot = fingertip };
    }

    private static void PaintGlove(SKCanvas canvas)
    {
        using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        // All the ink goes on before any white, so only the outer edge keeps a line.
        foreach (var (color, spread) in new[] { (Palette.Ink, 2 * LineWidth), (Color.White, 0) })
        {
            // The ink pass is 12 wider than the white one, so a finger 36 thick is drawn at 48 and
            // then 36, leaving a line of 6 on each side.
            foreach (var (from, to, thickness) in Parts)
                canvas.DrawLine(from, to, Set(color, thickness + spread));
        }

        canvas.DrawPoints(SKPointMode.Lines, Creases, Set(Palette.Ink, LineWidth * 0.75f));
        // The inked cuff is 6 larger on each side and its corner radius is 16 against 10, which
        // keeps the border even around the corners.
        canvas.DrawRoundRect(SKRect.Inflate(Cuff, LineWidth, LineWidth), 16, 16, Set(Palette.Ink));
        canvas.DrawRoundRect(Cuff, 16 - LineWidth, 16 - LineWidth, Set(Palette.Rose));

        // Changes and returns the one shared pen, so its result has to be used before the next
        // call.
        SKPaint Set(Color color, float width = 0)
        {
            (pen.Color, pen.StrokeWidth) = (color, width);
            return pen;
        }
    }
}
