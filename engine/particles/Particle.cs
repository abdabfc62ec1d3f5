/*
 * Holds one particle, whose random traits are drawn from its style once, at construction. Advance
 * then changes only age, velocity and position, while Color and Transform are worked out from the
 * age on demand. As a mutable struct it must be advanced where it is stored, since a copy would
 * move alone.
 */
namespace Tuckaway.Engine;

internal struct Particle(ParticleStyle style, Vector2 origin)
{
    private readonly float lifetime = style.Lifetime.Draw();
    private readonly float size = style.Size.Draw();
    private readonly float rotation = style.Rotation.Draw();
    private readonly float spin = style.Spin.Draw();
    private readonly float tumble = style.Tumble.Draw();
    private readonly Color color = style.Colors[Rng.Int(0, style.Colors.Length)];

    private Vector2 position = origin + style.Area.Min + style.Area.Size * new Vector2(Rng.Float(), Rng.Float());
    private Vector2 velocity = Heading(style.Direction.Draw()) * style.Speed.Draw();
    private float age;

    public readonly bool IsAlive => age < lifetime;
    public readonly Sprite Sprite => style.Sprite;
    public readonly Color Color => color * AtAge(style.ColorOverLife, static (a, b, t) => Color.Lerp(a, b, t));

    /// <summary>From the sprite's units into the effect's.</summary>
    public readonly Matrix3x2 Transform
    {
        get
        {
            // Dividing by the sprite's width makes size the drawn width. Tumble squashes the
            // height: at 1 turn a second it is edge-on after 0.25 seconds and upside down after
            // 0.5.
            float scale = size * AtAge(style.SizeOverLife, static (a, b, t) => float.Lerp(a, b, t)) / Sprite.Size.X;
            return Matrix3x2.CreateScale(scale, scale * MathF.Cos(tumble * age * MathF.Tau))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation + spin * age))
                * Matrix3x2.CreateTranslation(position);
        }
    }

    public void Advance(float seconds)
    {
        age += seconds;
        velocity.Y -= style.Gravity * seconds;
        // The exponential makes two half steps slow it as much as one whole step.
        velocity *= MathF.Exp(-style.Drag * seconds);
        position += velocity * seconds;
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private readonly T AtAge<T>(T[] steps, Func<T, T, float, T> blend)
    {
        // Steps are spread evenly over the lifetime and need at least one entry. With three, a
        // quarter of the life gives place 0.5, halfway from the first to the second.
        float place = Math.Min(age / lifetime, 1) * (steps.Length - 1);
        int before = (int)place;
        return blend(steps[before], steps[Math.Min(before + 1, steps.Length - 1)], place - before);
    }
}
