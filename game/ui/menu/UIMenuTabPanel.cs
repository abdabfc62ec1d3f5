using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>What a tab of the menu shows. It is as large as the screen.</summary>
public abstract class UIMenuTabPanel : Component
{
    /// <summary>What the heading and the gold counter take up at the top.</summary>
    protected const float HeadingHeight = 190;

    public bool TakesInput
    {
        set
        {
            var group = Node.GetOrAdd<CanvasGroup>();
            group.Interactable = group.BlocksPointer = value;
        }
    }

    public virtual void Initialize()
    {
    }

    public virtual void Active() => Node.Active = true;

    public virtual void Deactive() => Node.Active = false;

    public virtual void Dispose()
    {
    }

    /// <summary>A panel's hidden widget, which catches the pointer and keeps its content off its neighbours.</summary>
    protected static Widget Root(string name, params ReadOnlySpan<Component> components) =>
        new(name, [.. components, new Image(Color.Clear), new Mask()]) { Anchor = Anchor.Fill, Active = false };

    protected static Label Heading(Label label)
    {
        (label.FontSize, label.StrokeWidth, label.Wrap) = (76, 9, false);
        return label.At(Anchor.Top, 0, -102, 440, 110);
    }
}
