namespace Tuckaway.Game;

/// <summary>A point on the two isometric axes, and how far that is across (h) and up (v).</summary>
public readonly record struct Position3D(float x, float y)
{
    private const float Cos30 = 0.8660254f;
    private const float Sin30 = 0.5f;

    public float h => (x - y) * Cos30;
    public float v => (x + y) * Sin30;
}
