namespace Tuckaway.Game;

/// <summary>
/// A slot of the tray. Pressed, it keeps its sticker under the pointer; as that rises from the slot, the icon fades
/// and the sticker grows from the icon's size to its own. A refused sticker flies back.
/// </summary>
public sealed partial class UIStickerItem : Component
{
    /// <summary>How far above the slot's middle, in canvas units, the sticker has its own size.</summary>
    private const float LiftBand = 82;

    private const float FlyBackTime = 0.5f;

    /// <summary>Set while a tool, and not the pointer, drags the sticker through <see cref="UpdatePos"/>.</summary>
    public bool istest;

    /// <summary>Follows the icon, if there is one.</summary>
    public Widget? tweezer;

    private StickerPanel stickerPanel = null!;

    public required Image icon { get; init; }
    public required CustomBtn customBtn { get; init; }

    public Item item { get; private set; } = null!;

    /// <summary>Whether a press is under way.</summary>
    public bool isClick { get; private set; }

    private static Camera mainCam => CamCtrl.Instance.mainCamera;
    private static InteractHandler Touch => GameManager.Instance.interactHandler;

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
        icon.Widget.ScreenPosition = screenPos;
        icon.Alpha = 1 - lift;
        tweezer?.ScreenPosition = screenPos;

        // Measured anew each time, since the camera may have zoomed since the last.
        icon.Widget.Scale = 1;
        float atRest = MatchSpriteRendererToImage(icon, item.spriteRenderer, mainCam) * PictureShare;
        item.SetPosition(mainCam.ScreenToWorld(screenPos));
        item.Node.Scale = atRest > 0 ? float.Lerp(atRest, 1, lift) : 1;
        icon.Widget.Scale = atRest > 0 ? item.Node.Scale / atRest : 1;
    }

    /// <summary>
    /// The scale at which a sprite of the world fits an image on screen; -1 when either has no picture.
    /// </summary>
    public static float MatchSpriteRendererToImage(Image uiImage, SpriteRenderer renderer, Camera worldCam)
    {
        if (uiImage.Sprite is null || renderer.Sprite is not { } sprite)
            return -1;
        var room = uiImage.Widget.ScreenRect.Size / worldCam.PixelsPerUnit / sprite.Size;
        return MathF.Min(room.X, room.Y);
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

    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>How much of the icon is the sticker, and not its border.</summary>
    private float PictureShare => item.icon is null ? 1 : StickerIcon.PictureShare;

    private void IsItemPlace(bool isPlace)
    {
        if (isPlace)
            Empty();
        else
            FlyBack();
    }

    private void Empty()
    {
        customBtn.Interactable = false;
        icon.Widget.Scale = 0;
    }

    // Unscaled, since it is often an ad that has knocked the sticker out of the player's hand.
    private void FlyBack()
    {
        item.Node.KillTweens();
        Tweens.Custom(this, FlyBackTime, () => icon.Widget.ScreenPosition,
                (from, t) => UpdatePos(Vector2.Lerp(from, Widget.ScreenPosition, t)))
            .Unscaled().OnComplete(() => item.Node.Scale = 0);
    }
}
