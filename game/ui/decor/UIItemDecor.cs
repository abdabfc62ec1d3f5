namespace Tuckaway.Game;

/// <summary>
/// A slot of a room's tray. It closes as its item rises from it, stays closed while that is placed, and opens again
/// as the item comes back down.
/// </summary>
public sealed partial class UIItemDecor : TraySlot
{
    /// <summary>The space between slots. A closed slot's width is its negative, so that it leaves no gap.</summary>
    public const float Gap = 40;

    public const float Side = 176;

    /// <summary>How far above the slot's middle, in canvas units, the item has its own size.</summary>
    private const float LiftBand = 100;

    private UIScreenDecor uIScreenDecor = null!;
    private float lift;

    public required CustomBtn btn { get; init; }
    public required Widget well { get; init; }

    public ItemDecor decorItem { get; private set; } = null!;

    /// <summary>Whether a press is under way.</summary>
    public bool isClick { get; private set; }

    /// <summary>Whether the item is clear of the tray.</summary>
    public bool IsLifted => lift == 1;

    public void Init(ItemDecor item, UIScreenDecor screen)
    {
        (decorItem, uIScreenDecor) = (item, screen);
        Node.Name = item.Node.Name;
        icon.Sprite = item.icon;
        btn.OnMouseDown += OnBtnDown;
        btn.OnMouseUp += OnBtnUp;
        item.SetUILoad(this);
    }

    public void OnBtnDown()
    {
        if (decorItem.IsBeingDragged || !Touch.GetActive())
            return;

        // It may be caught again on its way back.
        Tweens.Kill(this);
        isClick = true;
        uIScreenDecor.UpdateScroll(false);
        Follow(Widget.ScreenPosition);
        decorItem.OnChoose();
        StickerRollAnimSystem.Instance.Pick_SfxVib();
    }

    public void OnBtnUp()
    {
        if (!isClick)
            return;

        isClick = false;
        Touch.EndForeceInteract();
        uIScreenDecor.UpdateScroll(true);
    }

    /// <summary>Brings the slot in line with its item at a point of the world.</summary>
    public void UpdatePos(Vector3 worldPosition) => Follow(mainCam.WorldToScreen(worldPosition).XY);

    /// <summary>Closes the slot of an item that is placed, and calls any other item back.</summary>
    public void IsItemPlace(bool isPlace)
    {
        btn.Interactable = icon.Enabled = !isPlace;
        if (isPlace)
        {
            CloseBy(1);
            return;
        }

        UpdatePos(decorItem.Node.Position);
        FlyBack(decorItem.Node, Follow).OnComplete(Rest);
    }

    /// <summary>Closes the slot if this restored item is its own.</summary>
    public bool IsPlaced(ItemDecor itemCheck)
    {
        if (itemCheck == decorItem)
            IsItemPlace(true);
        return itemCheck == decorItem;
    }

    private void Follow(Vector2 screenPos)
    {
        if (!decorItem.Exists())
            return;
        CloseBy(Math.Clamp(Widget.ScreenToLocal(screenPos).Y / LiftBand, 0, 1));
        Hold(decorItem.spriteRenderer, screenPos, lift, StickerIcon.PictureShare, decorItem.LiftedScale);
    }

    // The row shifts as the slot opens, so the flight may have ended a little off.
    private void Rest()
    {
        CloseBy(0);
        (icon.Widget.Offset, icon.Widget.Scale, icon.Alpha) = (Vector2.Zero, 1, 1);
    }

    private void CloseBy(float share)
    {
        lift = share;
        Widget.Size = new Vector2(float.Lerp(Side, -Gap, share), Side);
        well.Active = Widget.Size.X > 0;
    }
}
