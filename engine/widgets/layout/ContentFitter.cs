namespace Tuckaway.Engine;

/// <summary>Sizes its widget, along one axis, to the layout group or the label on it.</summary>
public sealed class ContentFitter(Axis axis) : LayoutComponent
{
    public override void Apply()
    {
        var group = Node.Get<LayoutGroup>();
        var wanted = group?.PreferredSize ?? Node.Get<Label>()?.TextSize ?? Widget.Rect.Size;
        var size = Widget.Size;
        size[(int)axis] += (wanted - Widget.Rect.Size)[(int)axis];
        Widget.Size = size;
        if (group is { IsRunning: true })
            group.Apply();
    }
}
