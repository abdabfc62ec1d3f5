using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tuckaway.Engine;

/// <summary>One font file, with its shaper. Text is shaped once, for a font size of 1, and scaled from there.</summary>
internal sealed class Face(SKTypeface typeface, bool embolden)
{
    private const float ShapingSize = 256;

    private readonly SKFont font = new(typeface)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Embolden = embolden,
    };

    private SKShaper? shaper;

    public bool Has(Rune letter) => font.ContainsGlyph(letter.Value);

    /// <summary>The shared font object, good until the next call.</summary>
    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    public GlyphRun Shape(string text)
    {
        shaper ??= new SKShaper(typeface);
        var shaped = shaper.Shape(text, AtSize(ShapingSize));
        return new GlyphRun(
            this,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
            shaped.Width / ShapingSize);
    }
}

internal sealed record GlyphRun(Face Face, ushort[] Glyphs, Vector2[] Positions, float Width);

internal sealed record ShapedWord(GlyphRun[] Runs)
{
    public float Width { get; } = Runs.Sum(run => run.Width);
}
