/*
 * Renders a layout as one of several named views. Named picks the view, and Picture paints each of
 * them over the mood's gradient at the proportions of the stage's drawing. Hints puts one such
 * picture per sticker group on a contact sheet, while the views and supports pictures outline
 * polygons over the finished layout through Mark.
 */
using SkiaSharp;

namespace Tuckaway.Content;

/// <summary>Pictures of a level or a room.</summary>
internal sealed class LayoutSheets(Layout layout)
{
    private const int FullWidth = 1500;
    private const int CellWidth = 600;
    private const float HintOpacity = 0.25f;
    private const float MarkWidth = 0.06f;

    /// <summary>
    /// Null stands for an unknown name, which the caller answers with the usage text.
    /// </summary>
    public SKImage? Named(string view) => view switch
    {
        "finished" => Picture(FullWidth, canvas => layout.Draw(canvas, layout.Stickers)),
        "bare" => Picture(FullWidth, canvas => layout.Draw(canvas, [])),
        "hints" => Hints(),
        "views" => Picture(FullWidth, DrawViews),
        "supports" => Picture(FullWidth, DrawSupports),
        _ => null,
    };

    /// <summary>The level as it looks when each group's turn comes.</summary>
    private SKImage Hints()
    {
        // SrcIn keeps a sticker's shape but replaces its colours, leaving a black silhouette at a
        // quarter of its opacity.
        using var shade = SKColorFilter.CreateBlendMode(Color.Black.WithAlpha(HintOpacity), SKBlendMode.SrcIn);
        using var hint = new SKPaint { ColorFilter = shade };
        var cells = layout.Stickers.GroupBy(sticker => (sticker.Phase, sticker.Group)).Select(group =>
        {
            // Everything ahead of the group's first sticker counts as placed, and the group itself
            // is added as hints. With A, A, B, C in order, B's picture shows both A stickers and a
            // shaded B, but no C.
            var shown = layout.Stickers.TakeWhile(sticker => sticker != group.First()).Concat(group);
            var picture = Picture(
                CellWidth, canvas => layout.Draw(canvas, shown, sticker => group.Contains(sticker) ? hint : null));
            // Fitting to the picture's own longer side draws it at scale 1, which fills the cell,
            // as both use CellWidth and HeightFor.
            int side = Math.Max(picture.Width, picture.Height);
            return (string.Join(", ", group.Select(sticker => sticker.Label)),
                (Action<SKCanvas>)(canvas => canvas.DrawFitted(picture, default, side)));
        });
        return ContactSheet.Of([.. cells], new Vector2(CellWidth, HeightFor(CellWidth)), columns: 3);
    }

    /// <summary>What each phase's wide view shows above the tray.</summary>
    private void DrawViews(SKCanvas canvas)
    {
        layout.Draw(canvas, layout.Stickers);
        foreach (var wide in Enumerable.Range(0, layout.PhaseCount).Select(phase => layout.ViewsOf(phase).Wide))
        {
            // Half the view's extent: a width of 4 at a ratio of 1.5 would give (2, 3).
            var half = new Vector2(1, CameraViews.PlayHeightByWidth) * wide.Width / 2;
            // Listed in order around the rectangle, so that the outline does not cross itself.
            Vector2[] corners = [-half, half with { Y = -half.Y }, half, half with { X = -half.X }];
            Mark(canvas, corners, wide.Center, SKColors.Blue);
        }
    }

    /// <summary>Footprints in red, surfaces in green.</summary>
    private void DrawSupports(SKCanvas canvas)
    {
        layout.Draw(canvas, layout.Stickers);
        using var room = new RoomArt(layout);
        foreach (var item in room.Items)
        {
            Mark(canvas, item.Footprint, item.Position, SKColors.Red);
            foreach (var surface in item.Surfaces)
                Mark(canvas, surface, item.Position, SKColors.Green);
        }
    }

    private void Mark(SKCanvas canvas, Vector2[] polygon, Vector2 worldPosition, SKColor color)
    {
        // Corners are relative to the position, so they are added up in world space before
        // Iso.Upright projects them; the layout's origin is added last.
        using var path = Paths.Through(polygon.Select(corner => Iso.Upright(corner + worldPosition) + layout.Origin));
        using var paint = new SKPaint { Color = color, IsStroke = true, StrokeWidth = MarkWidth, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Keeps the stage's aspect: bounds of 3 by 4 turn a width of 600 into a height of 800.
    /// Fractions are cut off.
    /// </summary>
    private int HeightFor(int width) =>
        (int)(width * layout.Stage.Drawing.Bounds.Height / layout.Stage.Drawing.Bounds.Width);

    private SKImage Picture(int width, Action<SKCanvas> draw) => layout.Paint(width, HeightFor(width), canvas =>
    {
        // The clip bounds are in the canvas's current units, so the gradient spans the whole
        // picture at any width.
        var area = canvas.LocalClipBounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
            new SKColor[] { layout.Mood.Top, layout.Mood.Bottom }, SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = gradient };
        // Covers the entire canvas, so it has to precede the drawing.
        canvas.DrawPaint(ground);
        draw(canvas);
    });
}
