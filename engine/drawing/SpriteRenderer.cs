/*
 * Draws a node's sprite, optionally mirrored, tinted and outlined. Draw and Bounds share Flip, so
 * the reported area follows the mirroring. The tweens only rewrite Color, which the next Draw
 * reads.
 */
namespace Tuckaway.Engine;

public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Material? Material { get; set; }

    /// <summary>What the sprite covers in the world.</summary>
    public Bounds Bounds =>
        new((Sprite?.Rect ?? default).Transformed(Matrix3x2.CreateScale(Flip) * Node.LocalToWorld.Flat), Node.Position.Z);

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    public Tween FadeTo(float alpha, float seconds) =>
        Tweens.To(this, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds);

    public Tween TintTo(Color color, float seconds) =>
        Tweens.To(this, () => Color, value => Color = value, color, seconds);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { IsDisposed: false } shown)
            return;

        // Mirroring turns about the pivot, the node's origin: a rect from -1 to 3 covers -3 to 1.
        // It comes first so that the outline and the material are mirrored as well.
        painter.Canvas.Scale(Flip.X, Flip.Y);
        Node.Get<Outline>()?.Draw(painter, shown, shown.Rect);
        if (Material is null)
            painter.DrawSprite(shown, shown.Rect, Color);
        else
            Material.Draw(painter, shown, shown.Rect, Color);
    }
}
