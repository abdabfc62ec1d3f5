namespace Tuckaway.Game;

/// <summary>How a face is lit: tops go towards warm white, faces that look to the right towards plum.</summary>
/// <param name="Lift">1 on a top face.</param>
/// <param name="Shade">1 on a right face.</param>
internal readonly record struct Light(float Lift, float Shade)
{
    public static readonly Color WarmWhite = Color.Hex("#fffaf0");
    public static readonly Color Plum = Color.Hex("#6b3f5e");

    private const float FullLift = 0.22f;
    private const float FullShade = 0.2f;

    /// <summary>The light comes in a few steps, so that curved faces show flat bands of tone.</summary>
    public static Light On(Vector3 normal)
    {
        float lift = MathF.Round(Math.Clamp(normal.Z * 1.3f - 0.3f, 0, 1) * 3) / 3;
        float rightwards = (normal.X - normal.Y) / Math.Max(normal.AsVector2().Length(), 0.01f);
        float shade = rightwards switch { > 0.9f => 1, > 0.3f => 0.5f, _ => 0 };
        return new Light(lift, shade * (1 - lift));
    }

    public Color Of(Color color) => Mix(Mix(color, WarmWhite, Lift * FullLift), Plum, Shade * FullShade);

    /// <summary>Blends towards another colour, keeping the opacity.</summary>
    public static Color Mix(Color color, Color towards, float share) =>
        Color.Lerp(color, towards, share).WithAlpha(color.A);
}
