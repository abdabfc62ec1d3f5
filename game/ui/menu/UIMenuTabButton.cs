/*
 * Builds a tab button and moves its icon between a resting and a raised pose. It does not select
 * itself: a click only raises OnSelect, and the tab system answers by calling Active here and
 * Deactive on the tab that was selected before.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A tab of the menu, whose icon stands up while it is selected.</summary>
public sealed class UIMenuTabButton : Component
{
    private const float RaisedY = 30;
    private const float RaisedScale = 1.25f;

    public event Action? OnSelect;

    public required Button button { get; init; }
    public required Widget iconRect { get; init; }

    public static UIMenuTabButton Build(Icon icon, string captionKey)
    {
        var tab = new UIMenuTabButton
        {
            button = new Button(),
            iconRect = new Widget("Icon").Holding(Kit.Picture(icon, 74).At(Anchor.Center, 0, 26)),
        };
        // Constructing the widget is what puts the tab and its button on a node, so the widget
        // itself can be dropped and the tab returned.
        _ = new Widget("Tab", tab, tab.button, new Image(Color.Clear)).Holding(
            tab.iconRect, Localised.Text(captionKey, 32).At(Anchor.Bottom, 0, 42, 280, 44));
        return tab;
    }

    public void Initialize()
    {
        button.Clicked += ButtonClick;
        Deactive(animate: false);
    }

    public void Active()
    {
        // Going to the resting pose first makes the rise start from offset 0 and scale 1, even if
        // the icon was still sinking.
        Deactive(animate: false);
        MoveIcon(RaisedY, RaisedScale);
    }

    public void Deactive(bool animate)
    {
        // A tween left running would go on overwriting the pose set below.
        iconRect.KillTweens();
        if (animate)
            MoveIcon(0, 1);
        else
            (iconRect.Offset, iconRect.Scale) = (Vector2.Zero, 1);
    }

    public void ButtonClick() => OnSelect?.Invoke();

    private void MoveIcon(float y, float scale)
    {
        iconRect.SlideYTo(y, UIMenuTabSystem.SwitchSeconds).Eased(Ease.OutQuart);
        iconRect.ScaleTo(scale, UIMenuTabSystem.SwitchSeconds).Eased(Ease.OutQuart);
    }
}
