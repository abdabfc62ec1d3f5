using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A sheet of a book: widgets on its front, dots on its back. Its pivot is on the spine.</summary>
public sealed class BookPaper : Graphic
{
    private const float LineWidth = 5;
    private const float DotSpacing = 76;
    private const float DotRadius = 9;
    private const float GutterWidth = 70;

    /// <summary>The widths of the light on the roll and of its shadow, in radii.</summary>
    private const float RollShading = 2.6f;

    private static readonly Color BackColor = Color.Hex("#fdeee6");
    private static readonly Color DotColor = Color.Hex("#f8cfcb");
    private static readonly Color FlapShadow = Palette.Plum.WithAlpha(0.16f);
    private static readonly SKShader Gutter = Fade(Palette.Plum.WithAlpha(0.16f), Palette.Plum.WithAlpha(0.04f));
    private static readonly SKShader RollShadow = Fade(Palette.Plum.WithAlpha(0.36f), Palette.Plum.WithAlpha(0.1f));
    private static readonly SKShader RollLight = Fade(
        Palette.Plum.WithAlpha(0.24f), BackColor.WithAlpha(0.2f), Color.White.WithAlpha(0.75f),
        Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.1f));

    private readonly PageCurl curl;
    private readonly FrontFace front;

    private BookPaper(Vector2 size)
    {
        curl = new PageCurl(size);
        front = new FrontFace(curl);
    }

    /// <summary>0 on the right of the spine, 1 on its left.</summary>
    public float Progress
    {
        get => curl.Progress;
        set
        {
            curl.Bend(value);
            if (value is <= 0 or >= 1)
                front.Picture.Release();
        }
    }

    /// <param name="print">What the front shows.</param>
    public static BookPaper Build(Vector2 size, params ReadOnlySpan<SceneObject> print)
    {
        var paper = new BookPaper(size);
        _ = new Widget("Paper", paper) { Dock = Anchor.Left, Size = size }.Holding(
            new Widget("Front", paper.front, new FrontMask(paper.front)) { Dock = Anchor.Left, Size = size }.Holding(print),
            new Widget("Back", new BackFace(paper.curl)) { Dock = Anchor.Left, Size = size });
        return paper;
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(Painter.OnCanvas(Widget.Rect));
        Shade(painter, canvas, RollShadow, curl.RollSpace, RollShading * curl.Radius);
        canvas.Restore();
    }

    protected override void OnDestroy() => curl.Dispose();

    // A smooth edge would have the processor paint a mask of the whole sheet, and the ink line covers it anyway.
    private static void Fill(Painter painter, SKPath shape, Color color)
    {
        var brush = painter.Brush(color);
        brush.IsAntialias = false;
        painter.Canvas.DrawPath(shape, brush);
    }

    /// <summary>Runs through the colours, and then to nothing, between x = 0 and x = 1.</summary>
    private static SKShader Fade(params Color[] colors) => SKShader.CreateLinearGradient(
        default, new SKPoint(1, 0), [.. colors.Select(color => (SKColor)color), colors[^1].WithAlpha(0)],
        SKShaderTileMode.Clamp);

    /// <summary>Lays a band of a fade along the y axis of a space. A negative width puts it on the left.</summary>
    private static void Shade(Painter painter, SKCanvas canvas, SKShader fade, SKMatrix space, float width)
    {
        const float reach = 2000;
        var brush = painter.Brush(Color.White);
        (brush.Shader, brush.IsAntialias) = (fade, false);
        canvas.Save();
        canvas.Concat(space.PreConcat(SKMatrix.CreateScale(width, 1)));
        canvas.DrawRect(new SKRect(0, -reach, 1, reach), brush);
        canvas.Restore();
    }

    /// <summary>Keeps the print out of sight while a picture of it stands in, and within the front while it turns.</summary>
    private sealed class FrontMask(FrontFace face) : Mask
    {
        protected override void Clip(SKCanvas canvas)
        {
            if (face.IsPictured)
                canvas.ClipRect(SKRect.Empty);
            else if (face.Curl.Progress > 0)
                canvas.ClipPath(face.Curl.Front);
        }
    }

    /// <summary>
    /// What the print lies on. While the sheet turns, a picture of both fills the front in one draw, taken when the turn
    /// starts: a clip and a draw for each of the print's widgets cost several times as much. They stay the same through
    /// a turn.
    /// </summary>
    private sealed class FrontFace(PageCurl curl) : Graphic
    {
        public PageCurl Curl => curl;

        public SheetPicture Picture { get; } = new();

        /// <summary>Whether the picture showed the print in the last frame, which then need not be drawn.</summary>
        public bool IsPictured { get; private set; }

        protected override void Draw(Painter painter)
        {
            var canvas = painter.Canvas;
            IsPictured = curl.Progress is > 0 and < 1 && painter.Alpha >= 1;
            if (IsPictured)
            {
                if (!Picture.IsTrueTo(canvas))
                    TakePicture(painter);
                Picture.Fill(canvas, curl.Front);
                return;
            }

            if (curl.Progress > 0)
                canvas.ClipPath(curl.Front);
            Fill(painter, curl.Front, Palette.Card);
            DrawGutter(painter, canvas);
        }

        protected override void OnDestroy() => Picture.Dispose();

        private void TakePicture(Painter painter)
        {
            var canvas = Picture.Begin(painter.Canvas, Painter.OnCanvas(Widget.Rect));
            var card = painter.Brush(Palette.Card);
            card.IsAntialias = false;
            canvas.DrawPaint(card);
            DrawGutter(painter, canvas);
            FramePainter.DrawChildren(canvas, Node);
            Picture.End();
        }

        private void DrawGutter(Painter painter, SKCanvas canvas)
        {
            canvas.Save();
            canvas.ClipRect(Painter.OnCanvas(Widget.Rect));
            Shade(painter, canvas, Gutter, SKMatrix.Identity, GutterWidth);
            canvas.Restore();
        }
    }

    /// <summary>Everything of the sheet that lies over its print.</summary>
    private sealed class BackFace(PageCurl curl) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            var canvas = painter.Canvas;
            Ink(painter, curl.Front);
            if (curl.Progress <= 0)
                return;

            canvas.Save();
            canvas.Translate(-curl.Radius / 3, curl.Radius / 3);
            Fill(painter, curl.Back, FlapShadow);
            canvas.Restore();

            canvas.Save();
            canvas.ClipPath(curl.Back);
            canvas.DrawPaint(painter.Brush(BackColor));
            DrawDots(painter);
            Shade(painter, canvas, RollLight, curl.RollSpace, -RollShading * curl.Radius);
            Shade(painter, canvas, Gutter, curl.RollSpace, -GutterWidth);
            canvas.Restore();
            Ink(painter, curl.Back);
        }

        private static void Ink(Painter painter, SKPath outline)
        {
            var pen = painter.Brush(Palette.Ink);
            (pen.Style, pen.StrokeWidth, pen.StrokeJoin) = (SKPaintStyle.Stroke, LineWidth, SKStrokeJoin.Round);
            painter.Canvas.DrawPath(outline, pen);
        }

        private void DrawDots(Painter painter)
        {
            var brush = painter.Brush(DotColor);
            for (int row = 1; row * DotSpacing / 2 < curl.Size.Y; row++)
            {
                for (float x = (1 + row % 2) * DotSpacing / 2; x < curl.Size.X; x += DotSpacing)
                {
                    var dot = new Vector2(x, (row * DotSpacing - curl.Size.Y) / 2);
                    if (curl.PastEdge(dot) > curl.Radius / 2)
                        painter.Canvas.DrawCircle(curl.Map(dot), DotRadius, brush);
                }
            }
        }
    }
}
