namespace Tuckaway.Game;

/// <summary>A picture on a sticker's place that can be shown and hidden.</summary>
public sealed class ItemShadow : Component
{
    private SpriteRenderer spriteRenderer => Node.Require<SpriteRenderer>();

    public void SetUp(Sprite sprite, Vector3 pos, SortingLayer layer)
    {
        Node.Position = pos;
        (spriteRenderer.Sprite, spriteRenderer.SortingLayer) = (sprite, layer);
    }

    public void Init() => spriteRenderer.Enabled = false;

    public void Appear() => spriteRenderer.Enabled = true;
}
