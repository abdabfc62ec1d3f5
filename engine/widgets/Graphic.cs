namespace Tuckaway.Engine;

/// <summary>Something that a widget shows. A widget's graphics are drawn in order, under its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the widget's rectangle catches the pointer, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; }

    public Tween FadeTo(float alpha, float seconds) => Tweens.To(this, () => Alpha, value => Alpha = value, alpha, seconds);

    public Tween TintTo(Color color, float seconds) => Tweens.To(this, () => Color, value => Color = value, color, seconds);

    /// <summary>Draws in the widget's own space. Frames may go undrawn, so this changes nothing that others read.</summary>
    protected internal abstract void Draw(Painter painter);
}
