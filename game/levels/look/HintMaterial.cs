namespace Tuckaway.Game;

/// <summary>Draws only a sprite's shape, as a shadow as strong as the tint is opaque.</summary>
public sealed class HintMaterial : Material
{
    public override void Draw(Painter painter, Sprite? sprite, Rect area, Color tint)
    {
        if (sprite is not null)
            painter.DrawSprite(sprite, area, Color.Black.WithAlpha(tint.A));
    }
}
