namespace Tuckaway.Engine;

/// <summary>Something that cameras draw: by sorting layer, then by sorting order, then from far to near.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;
    public int SortingOrder { get; set; }

    internal static int CompareDrawingOrder(Renderer a, Renderer b) =>
        (a.SortingLayer.Rank, a.SortingOrder, -a.Node.Position.Z)
        .CompareTo((b.SortingLayer.Rank, b.SortingOrder, -b.Node.Position.Z));

    /// <summary>Draws in the node's own space. Frames may go undrawn, so this changes nothing that others read.</summary>
    protected internal abstract void Draw(Painter painter);

    private protected override void OnRunningChanged() => Running<Renderer>.Note(this);
}
