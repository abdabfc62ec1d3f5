namespace Tuckaway.Engine;

/// <summary>A node of the interface: a rectangle anchored to its parent's, in canvas units with y upwards.</summary>
public sealed class Widget(string name, params ReadOnlySpan<Component> components) : Node(name, components)
{
    private Anchor anchor = Anchor.Center;
    private Vector2 pivot = new(0.5f);
    private Vector2 offset;
    private Vector2 size;
    private float depth;
    private Rect rect;
    private Vector2 origin;

    public Anchor Anchor
    {
        get => anchor;
        set => ChangePose(ref anchor, value);
    }

    /// <summary>The point that is positioned, scaled about and turned about, in fractions of the rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => ChangePose(ref pivot, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => ChangePose(ref offset, value);
    }

    /// <summary>The size on top of what the anchor spans: for a point anchor, simply the size.</summary>
    public Vector2 Size
    {
        get => size;
        set => ChangePose(ref size, value);
    }

    /// <summary>Sets the anchor and the pivot alike, so the widget lies inside that corner or edge of its parent.</summary>
    public Anchor Dock
    {
        set => (Anchor, Pivot) = (value, value.Middle);
    }

    /// <summary>Fills the parent but for these margins. Set the pivot first.</summary>
    public Insets Margins
    {
        set => (Anchor, Size, Offset) = (Anchor.Fill, -value.Total, new Vector2(value.Left, value.Bottom) - value.Total * pivot);
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            RefreshPose();
            return rect;
        }
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld.Flat);

    public override Vector3 LocalPosition
    {
        get
        {
            RefreshPose();
            return new Vector3(origin + offset, depth);
        }
        set
        {
            RefreshPose();
            Offset = value.XY - origin;
            ChangePose(ref depth, value.Z);
        }
    }

    private protected override void Measure()
    {
        var parent = Parent is Widget widget ? widget.Rect : default;
        var span = (anchor.Max - anchor.Min) * parent.Size;
        origin = parent.Min + anchor.Min * parent.Size + span * pivot;
        rect = new Rect(-pivot * (span + size), span + size);
    }
}
