/*
 * Keeps colours as floats through blending and tinting, and rounds them to bytes only on
 * conversion to SkiaSharp's colour. Blending and multiplying do not clamp, so channels may leave 0
 * to 1 until that conversion.
 */
using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Its hidden colour is black, so a lerp from here to white passes through half-transparent
    /// grey.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#aarrggbb".</summary>
    /// <exception cref="ArgumentException">The text is none of these.</exception>
    public static Color Hex(string text)
    {
        SKColorF color = SKColor.Parse(text);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>
    /// Extrapolates when t lies outside 0 to 1.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 gives 128, and 1 gives 255.5, cut to
    /// 255. Without the clamp, larger channels would not fit a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);
}
