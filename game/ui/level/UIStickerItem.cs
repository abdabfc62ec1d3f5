namespace Tuckaway.Game;

/// <summary>
/// A slot of the tray. Pressed, it keeps its sticker under the pointer; as that rises from the slot, the icon fades
/// and the sticker grows from the icon's size to its own. A refused sticker flies back.
/// </summary>
public sealed partial class UIStickerItem : TraySlot
{
    /// <summary>How far above the slot's middle, in canvas units, the sticker has its own size.</summary>
    private const float LiftBand = 82;

    /// <summary>Set while a tool, and not the pointer, drags the sticker through <see cref="UpdatePos"/>.</summary>
    public bool istest;

    /// <summary>Follows the icon, if there is one.</summary>
    public Widget? tweezer;

    private StickerPanel stickerPanel = null!;

    public required CustomBtn customBtn { get; init; }

    public Item item { get; private set; } = null!;

    /// <summary>Whether a press is under way.</summary>
    public bool isClick { get; private set; }

    public void Init(StickerPanel panel, Item sticker)
    {
        (stickerPanel, item) = (panel, sticker);
        Node.Name = item.Node.Name;
        icon.Sprite = item.icon ?? item.spriteRenderer.Sprite;
        customBtn.OnMouseDown += OnBtnDown;
        customBtn.OnMouseUp += OnBtnUp;
        item.SetUpUIItem(this);
        if (item.isDone)
            Empty();
    }

    public void OnBtnDown()
    {
        if (isClick || item.isDone || !Touch.GetActive())
            return;

        // It may be caught again on its way back.
        Tweens.Kill(this);
        isClick = true;
        stickerPanel.InActiveGrid();
        UpdatePos(Widget.ScreenPosition);
        Touch.ForceSetInteract(item);
        StickerRollAnimSystem.Instance.Pick_SfxVib();
    }

    public void OnBtnUp()
    {
        if (!isClick)
            return;

        isClick = false;
        if (item.IsBeingDragged)
            item.EndDrag();
        Touch.RestoreCurrentInteract();
        IsItemPlace(item.isDone);
    }

    /// <summary>Puts the icon and the sticker at a screen point, sized for how far that is above the slot.</summary>
    public void UpdatePos(Vector2 screenPos)
    {
        if (!item.Exists())
            return;

        float lift = Math.Clamp((istest ? screenPos.Y : Widget.ScreenToLocal(screenPos).Y) / LiftBand, 0, 1);
        Hold(item.spriteRenderer, screenPos, lift, PictureShare);
        tweezer?.ScreenPosition = screenPos;
    }

    // Late, so that neither a tween nor the camera moves anything after the sticker has been put under the pointer.
    protected override void OnLateFrame()
    {
        if (!isClick || istest)
            return;
        if (item.IsBeingDragged)
            UpdatePos(Input.PointerPosition);
        else
            OnBtnUp();
    }

    /// <summary>How much of the icon is the sticker, and not its border.</summary>
    private float PictureShare => item.icon is null ? 1 : StickerIcon.PictureShare;

    private void IsItemPlace(bool isPlace)
    {
        if (isPlace)
            Empty();
        else
            FlyBack(item.Node, UpdatePos);
    }

    private void Empty()
    {
        customBtn.Interactable = false;
        icon.Widget.Scale = 0;
    }
}
