namespace Tuckaway.Game;

/// <summary>A button that takes its sticker out of the tray's plan and sets it loose in the world.</summary>
public sealed class StickerButton : Component
{
    private const float SpawnDepth = 10;
    private const float SpentAlpha = 0.3f;

    public required SpriteRenderer spriteRenderer { get; init; }

    public void Initialize(HomeDecorBase homeDecor, ItemBase item)
    {
        Node.Active = true;
        Node.Require<Button>().Clicked += () => OnClickItem(homeDecor, item);
        spriteRenderer.Sprite = item.Node.Require<SpriteRenderer>().Sprite;
    }

    private void OnClickItem(HomeDecorBase homeDecor, ItemBase item)
    {
        item.Node.Position = CamCtrl.Instance.mainCamera.ScreenToWorld(Widget.ScreenPosition.WithZ(SpawnDepth));
        if (!homeDecor.SpawnItem(item))
            return;
        spriteRenderer.Material = LevelController.Instance.matHint;
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(SpentAlpha);
    }
}
