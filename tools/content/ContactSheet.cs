/*
 * Paints a grid of cells, each a picture area with a strip for its label below, and offers
 * DrawFitted for cells that show a finished image. The caller's Draw actions work around the
 * origin, which Of moves to each cell's middle in turn.
 */
using SkiaSharp;

namespace Tuckaway.Content;

/// <summary>Lays labelled pictures out in a grid.</summary>
internal static class ContactSheet
{
    private const int LabelHeight = 26;
    private const float LabelSize = 17;

    private static readonly Color Paper = Color.Hex("#f3e4d2");

    /// <summary>Each cell draws with its origin in its middle.</summary>
    public static SKImage Of(IReadOnlyList<(string Label, Action<SKCanvas> Draw)> cells, Vector2 cellSize, int columns)
    {
        // Few cells narrow the sheet, and an empty list still gives one column.
        columns = Math.Clamp(cells.Count, 1, columns);
        // Rounds up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows. No cells give one blank row.
        int rows = Math.Max((cells.Count + columns - 1) / columns, 1);
        var pitch = cellSize + new Vector2(0, LabelHeight);
        using var font = new SKFont(SKTypeface.FromFamilyName("Comfortaa", SKFontStyle.Bold), LabelSize);
        using var ink = new SKPaint { Color = PropPalette.Ink };
        return Sprite.Paint((int)pitch.X * columns, (int)pitch.Y * rows, canvas =>
        {
            canvas.Clear((SKColor)Paper);
            foreach (var (index, cell) in cells.Index())
            {
                var middle = pitch * new Vector2(index % columns, index / columns) + cellSize / 2;
                // Undoes whatever transform the cell's own Draw leaves behind. The label is drawn
                // first for the same reason.
                canvas.Save();
                canvas.Translate(middle.X, middle.Y);
                canvas.DrawText(cell.Label, 0, cellSize.Y / 2 + LabelSize, SKTextAlign.Center, font, ink);
                cell.Draw(canvas);
                canvas.Restore();
            }
        });
    }

    /// <summary>Draws a picture around a point, as large as fits a square.</summary>
    public static void DrawFitted(this SKCanvas canvas, SKImage image, Vector2 middle, float side)
    {
        // The longer side becomes the given one: 200 x 100 with side 50 is drawn at 50 x 25.
        var size = new Vector2(image.Width, image.Height) * side / Math.Max(image.Width, image.Height);
        var area = SKRect.Create(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
