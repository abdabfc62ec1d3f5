/*
 * Acts on the item last given to Init: flip and duplicate go straight to it, while scale mode is a
 * toggle kept here and passed on by SetScaling. A null item makes the item calls no-ops.
 */
namespace Tuckaway.Game;

/// <summary>Four buttons that act on one placed decor item.</summary>
public sealed class ItemModifier : Component
{
    private ItemDecor? itemDecor;
    private bool isScale;

    public required Button flipBtn { get; init; }
    public required Button scaleBtn { get; init; }
    public required Button duplicateBtn { get; init; }

    /// <summary>Dismisses the panel; the item stays.</summary>
    public required Button deleteBtn { get; init; }

    public void Init(ItemDecor? item)
    {
        // Stored first, so that SetScaling then switches scaling off on the new item.
        itemDecor = item;
        SetScaling(false);
    }

    protected override void OnCreate()
    {
        flipBtn.Clicked += () => itemDecor.OrNull()?.Flip();
        scaleBtn.Clicked += () => SetScaling(!isScale);
        duplicateBtn.Clicked += () => itemDecor.OrNull()?.Duplicate();
        deleteBtn.Clicked += () =>
        {
            // Scale mode ends before the panel hides, since its toggle button disappears with the
            // panel.
            SetScaling(false);
            Node.Active = false;
        };
    }

    private void SetScaling(bool isOn)
    {
        isScale = isOn;
        itemDecor.OrNull()?.Scale(isOn);
    }
}
