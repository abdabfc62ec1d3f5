/*
 * Paints a drawing once into a small image, keeps the bytes, and answers from them whether a grid
 * cell is covered. Cells lists the covered cells row by row, and Of turns that list into an
 * outline from the leftmost and rightmost cells of successive bands. Cell numbers count from the
 * page's origin, so silhouettes made with different offsets share one grid.
 */
namespace Tuckaway.Game;

/// <summary>Which cells of a grid laid over the page a drawing covers.</summary>
internal sealed class Silhouette
{
    private const float CellsPerUnit = 12;
    private const byte FaintestCover = 40;
    private const int RowsPerCorner = 2;

    private readonly byte[] pixels;
    private readonly int left, top, width, height;

    /// <param name="drawing">What covers.</param>
    /// <param name="at">Where on the page its origin lies.</param>
    public Silhouette(Drawing drawing, Vector2 at = default)
    {
        left = (int)MathF.Floor((drawing.Bounds.X + at.X) * CellsPerUnit);
        top = (int)MathF.Floor((drawing.Bounds.Y + at.Y) * CellsPerUnit);
        // Two extra cells make up for both roundings: a span from 0.9 to 2.8 cells starts at 0 and
        // gets 1 + 2 = 3 cells.
        width = (int)(drawing.Bounds.Width * CellsPerUnit) + 2;
        height = (int)(drawing.Bounds.Height * CellsPerUnit) + 2;

        using var image = Sprite.Paint(width, height, canvas =>
        {
            canvas.Translate(-left, -top);
            canvas.Scale(CellsPerUnit);
            drawing.DrawOn(canvas, at);
        });
        using var pixmap = image.PeekPixels();
        // Copied because the image and its pixels are released when the constructor ends.
        pixels = pixmap.GetPixelSpan().ToArray();
    }

    public IEnumerable<(int X, int Y)> Cells =>
        from y in Enumerable.Range(top, height)
        from x in Enumerable.Range(left, width)
        where Covers(x, y)
        select (x, y);

    /// <summary>A polygon that hugs the drawing from left and right, in world units from its centre.</summary>
    public static Vector2[] Of(Drawing drawing)
    {
        // Cells come top row first, so a chunk's first and last cells give its height; the added 1
        // reaches their far edges.
        var rows = new Silhouette(drawing).Cells.GroupBy(cell => cell.Y).Chunk(RowsPerCorner)
            .Select(chunk => chunk.SelectMany(row => row).ToList())
            .Select(cells => Rect.Between(
                new Vector2(cells.Min(cell => cell.X), cells[0].Y),
                new Vector2(cells.Max(cell => cell.X) + 1, cells[^1].Y + 1)))
            .ToList();
        if (rows.Count == 0)
            return [];

        // Down the left side, then up the right: n bands give 2n + 4 corners.
        Vector2[] corners =
        [
            rows[0].Min, .. rows.Select(row => row.Center with { X = row.X }), rows[^1].Max with { X = rows[^1].X },
            rows[^1].Max, .. rows.Select(row => row.Center with { X = row.Max.X }).Reverse(),
            rows[0].Min with { X = rows[0].Max.X },
        ];
        return [.. corners.Select(corner => Iso.Upright(corner / CellsPerUnit - drawing.Bounds.Center))];
    }

    /// <summary>
    /// The range checks come first, since a column outside the grid would otherwise read a pixel of
    /// a neighbouring row.
    /// </summary>
    public bool Covers(int x, int y) =>
        x >= left && x < left + width && y >= top && y < top + height
        && pixels[((y - top) * width + x - left) * 4 + 3] >= FaintestCover;
}
