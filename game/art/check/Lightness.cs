namespace Tuckaway.Game;

/// <summary>Lightness as the eye judges it.</summary>
internal static class Lightness
{
    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => ToLinear(value / 255f))];

    /// <summary>How much a black veil of that strength darkens a colour, in CIE L*.</summary>
    public static float Fall(byte r, byte g, byte b, float veil)
    {
        float kept = 1 - veil;
        return Of(Linear[r], Linear[g], Linear[b]) - Of(
            ToLinear(r * kept / 255f), ToLinear(g * kept / 255f), ToLinear(b * kept / 255f));
    }

    public static float Of(byte r, byte g, byte b) => Of(Linear[r], Linear[g], Linear[b]);

    private static float Of(float r, float g, float b)
    {
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        return y > 0.008856f ? 116 * MathF.Cbrt(y) - 16 : 903.3f * y;
    }

    private static float ToLinear(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
