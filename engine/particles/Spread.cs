namespace Tuckaway.Engine;

/// <summary>A number that is drawn anew for each particle. A plain number converts to one that never varies.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => Rng.Float(Min, Max);
}
