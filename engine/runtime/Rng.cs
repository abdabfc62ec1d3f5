namespace Tuckaway.Engine;

/// <summary>The program's one random generator, for the main thread. A seed makes a run repeatable.</summary>
public static class Rng
{
    private static Random generator = new();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="end"/>; min when that is empty.</summary>
    public static int Int(int min, int end) => end > min ? generator.Next(min, end) : min;

    /// <summary>From 0 to 1.</summary>
    public static float Float() => generator.NextSingle();

    public static float Float(float min, float max) => float.Lerp(min, max, Float());

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Float() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Float());
    }

    internal static void Seed(int seed) => generator = new Random(seed);
}
