namespace Tuckaway.Engine;

/// <summary>Places the active child widgets, in order.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see the point anchors of <see cref="Anchor"/>.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>The size that holds the children and the padding exactly.</summary>
    public Vector2 PreferredSize => ContentSize + Padding.Total;

    private protected abstract Vector2 ContentSize { get; }

    /// <summary>The rectangle that the children take up together.</summary>
    private protected Rect ContentArea
    {
        get
        {
            var (room, size) = (Padding.Shrink(Widget.Rect), ContentSize);
            return new Rect(room.Min + (room.Size - size) * Alignment.Min, size);
        }
    }

    private protected static void Place(Widget child, Vector2 lowerLeft) =>
        child.LocalPosition = (lowerLeft - child.Rect.Min).WithZ(child.LocalPosition.Z);
}
