namespace Tuckaway.Engine;

/// <summary>A way to draw a sprite, steered by named numbers. Subclass it for each look.</summary>
public abstract class Material
{
    private Dictionary<string, float> parameters = [];

    /// <summary>A parameter; 0 until it is set.</summary>
    public float this[string name]
    {
        get => parameters.GetValueOrDefault(name);
        set => parameters[name] = value;
    }

    /// <summary>A material of the same look with parameters of its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.parameters = new Dictionary<string, float>(parameters);
        return copy;
    }

    public Tween TweenTo(string name, float value, float seconds) =>
        Tweens.To(this, () => this[name], current => this[name] = current, value, seconds);

    /// <summary>Whether it paints the whole of its area with opaque paint, hiding all that lies beneath.</summary>
    public virtual bool IsOpaque(Color tint) => false;

    /// <param name="sprite">Null for an image of the interface that has none.</param>
    /// <param name="area">Where the sprite would lie, in the node's space.</param>
    public abstract void Draw(Painter painter, Sprite? sprite, Rect area, Color tint);
}
