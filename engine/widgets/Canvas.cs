namespace Tuckaway.Engine;

/// <summary>
/// The root of a tree of widgets, which it fits to the screen. Inside another canvas it only overrides the sorting:
/// its subtree is drawn and hit by its own <see cref="Order"/>, free of the masks above it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of a higher order lie over those of a lower.</summary>
    public int Order { get; set; }

    /// <summary>
    /// The camera whose view the canvas fills, which gives its widgets their world positions. Without one, a widget's
    /// world position is its screen point.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels in one canvas unit.</summary>
    public float PixelsPerUnit => Root.Node.Get<CanvasScaler>()?.PixelsPerUnit ?? 1;

    internal static List<Canvas> InDrawingOrder => Running<Canvas>.Sorted(static (a, b) => a.Order.CompareTo(b.Order));

    internal Matrix3x2 WorldToScreen => Root.Camera?.WorldToScreenMatrix.Flat ?? Matrix3x2.Identity;

    private Canvas Root => Node.Parent?.GetAbove<Canvas>()?.Root ?? this;

    /// <summary>A full-screen canvas that is 1080 units wide.</summary>
    public static Widget Create(string name, int order, params ReadOnlySpan<Component> components) =>
        new(name, [new Canvas { Order = order }, new CanvasScaler(), .. components]);

    internal static bool IsDrawnWithParent(Node child) => child.IsLive && child.Get<Canvas>() is not { IsRunning: true };

    internal static void LayOutAll()
    {
        foreach (var canvas in Running<Canvas>.All)
            canvas.FitToScreen();

        // Inner groups are mostly enabled after outer ones, and their sizes feed the outer ones.
        var groups = Running<LayoutComponent>.All;
        for (int i = groups.Count - 1; i >= 0; i--)
            groups[i].Apply();
    }

    private protected override void OnRunningChanged()
    {
        Running<Canvas>.Note(this);
        FitToScreen();
    }

    private void FitToScreen()
    {
        if (Root != this)
            return;

        Widget.Size = Screen.Size / PixelsPerUnit;
        Widget.Scale = PixelsPerUnit / (Camera?.PixelsPerUnit ?? 1);
        Widget.Position = Camera?.ScreenToWorld(Screen.Size / 2) ?? (Screen.Size / 2).WithZ(0);
    }
}
