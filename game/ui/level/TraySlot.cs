namespace Tuckaway.Game;

/// <summary>A slot whose icon turns into a sticker of the world as that is lifted, and back as it returns.</summary>
public abstract class TraySlot : Component
{
    private const float FlyBackTime = 0.5f;

    public required Image icon { get; init; }

    protected static Camera mainCam => CamCtrl.Instance.mainCamera;
    protected static InteractHandler Touch => GameManager.Instance.interactHandler;

    /// <summary>The scale at which a world sprite fits an image on screen; -1 when either has no picture.</summary>
    public static float MatchSpriteRendererToImage(Image uiImage, SpriteRenderer renderer, Camera worldCam)
    {
        if (uiImage.Sprite is null || renderer.Sprite is not { } sprite)
            return -1;
        var room = uiImage.Widget.ScreenRect.Size / worldCam.PixelsPerUnit / sprite.Size;
        return MathF.Min(room.X, room.Y);
    }

    public static Vector3 SnapZToPlane(Vector3 pos, float zPlane) => pos with { Z = zPlane };

    /// <summary>Puts the icon and the sticker at a screen point, both at one size.</summary>
    /// <param name="lift">From 0, the icon at its own size, to 1, only the sticker at its full scale.</param>
    /// <param name="pictureShare">How much of the icon is the sticker, and not its border.</param>
    protected void Hold(SpriteRenderer sticker, Vector2 screenPos, float lift, float pictureShare, float fullScale = 1)
    {
        icon.Widget.ScreenPosition = screenPos;
        icon.Alpha = 1 - lift;

        // Measured anew each time, since the camera may have zoomed since the last.
        icon.Widget.Scale = 1;
        float atRest = MatchSpriteRendererToImage(icon, sticker, mainCam) * pictureShare;
        var node = sticker.Node;
        node.Position = SnapZToPlane(mainCam.ScreenToWorld(screenPos), node.Position.Z);
        node.Scale = atRest > 0 ? float.Lerp(atRest, fullScale, lift) : fullScale;
        icon.Widget.Scale = atRest > 0 ? node.Scale / atRest : 1;
    }

    /// <summary>Leads the sticker from where the icon is back to the slot, and hides it there.</summary>
    /// <param name="follow">Is given the screen point of each frame.</param>
    protected Tween FlyBack(Node sticker, Action<Vector2> follow)
    {
        sticker.KillTweens();
        var from = icon.Widget.ScreenPosition;

        // Unscaled, since it is often an ad that has knocked the sticker out of the player's hand.
        return Tweens.Between(this, 0, 1, FlyBackTime, t => follow(Vector2.Lerp(from, Widget.ScreenPosition, t)))
            .Unscaled().OnComplete(() => sticker.Scale = 0);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
