namespace Tuckaway.Engine;

/// <summary>Equal cells from the top left. The children are given the cell's size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis Flow { get; set; }

    /// <summary>The cells in one row or, with a vertical flow, in one column.</summary>
    public required int CellsPerLine { get; set; }

    private protected override Vector2 ContentSize
    {
        get
        {
            int count = 0;
            foreach (var node in Node.Children)
                count += node is Widget { Active: true } ? 1 : 0;
            var cells = Oriented(Math.Min(count, CellsPerLine), (count + CellsPerLine - 1) / CellsPerLine);
            return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
        }
    }

    public override void Apply()
    {
        var area = ContentArea;
        int index = 0;
        foreach (var node in Node.Children)
        {
            if (node is not Widget { Active: true } child)
                continue;

            var step = Oriented(index % CellsPerLine, index / CellsPerLine) * (CellSize + Spacing);
            child.Anchor = Anchor.TopLeft;
            child.Size = CellSize;
            Place(child, new Vector2(area.X + step.X, area.Max.Y - step.Y - CellSize.Y));
            index++;
        }
    }

    private Vector2 Oriented(int alongLine, int acrossLines) =>
        Flow == Axis.Horizontal ? new Vector2(alongLine, acrossLines) : new Vector2(acrossLines, alongLine);
}
