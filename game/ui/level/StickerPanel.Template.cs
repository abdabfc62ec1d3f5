/*
 * Builds a page of the tray and sizes its grid. Build makes the card with no slots yet; Init then
 * calls FitGridTo before it makes them, because each slot is built at the cell size chosen here.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class StickerPanel
{
    public const float Height = 464;

    private const float Width = 1032;
    private const float Gap = 14;

    private static readonly Insets Padding = new(26, 42, 26, 26);

    public static StickerPanel Build()
    {
        var grid = new GridLayout { CellSize = Vector2.One, CellsPerLine = 1, Spacing = new Vector2(Gap) };
        var panel = new StickerPanel { textProgress = Kit.Text("", 36), gridLayoutGroup = Kit.On("Slots", grid) };
        return Kit.Card(Width, Height).At(Anchor.Bottom, 0, Height / 2)
            .Holding(grid.Filling(Padding), Kit.Pill(panel.textProgress, Palette.Rose).At(Anchor.Top, 0, 2))
            .Add(panel);
    }

    /// <summary>Chooses the columns that make the slots largest, so a short page shows its stickers bigger.</summary>
    private void FitGridTo(int count)
    {
        // An empty page counts as one cell, since MaxBy throws on an empty range of ints.
        int cells = Math.Max(count, 1);
        // A line of n cells has n - 1 gaps, so one gap is added here and CellWith takes one off
        // each cell.
        var room = new Vector2(Width, Height) - Padding.Total + new Vector2(Gap);
        int columns = Enumerable.Range(1, cells).MaxBy(tried => MathF.Min(CellWith(tried).X, CellWith(tried).Y));
        (gridLayoutGroup.CellsPerLine, gridLayoutGroup.CellSize) = (columns, CellWith(columns));

        // The integer division rounds rows up: 7 cells across 3 give (7 + 3 - 1) / 3 = 3 rows.
        Vector2 CellWith(int across) => room / new Vector2(across, (cells + across - 1) / across) - new Vector2(Gap);
    }
}
