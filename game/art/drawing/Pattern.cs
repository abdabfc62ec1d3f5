/*
 * Reads a pattern from a prop's text and draws it over a face by repeating its motif in square
 * cells. Read settles motif, colour and size; Draw then gathers the cells into one path, maps it
 * to the page, and strokes or fills it in the lit colour.
 */
using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>A motif repeated over a face.</summary>
internal sealed record Pattern(Motif Motif, Color Color, float Size)
{
    /// <summary>
    /// Keeps Size above zero, as Draw divides by it.
    /// </summary>
    private const float SmallestSize = 0.08f;
    private const float UsualDarkening = 0.7f;
    private const int MostCells = 20_000;

    /// <summary>Reads "kind[,colour[,size]]". The colour defaults to a darker shade of the ground.</summary>
    public static Pattern? Read(string? text, Color ground, PropPalette palette, Line line)
    {
        if (text?.Split(',') is not { } parts)
            return null;

        var motif = Motif.Named(parts[0]) ?? throw line.Error($"'{parts[0]}' is not a pattern");
        // An empty colour still allows a size: "dots,,0.5" takes the darkened ground and 0.5.
        return new Pattern(
            motif,
            parts.ElementAtOrDefault(1) is { Length: > 0 } color
                ? palette.Read(color, line)
                : PropPalette.Darker(ground, UsualDarkening),
            parts.Length > 2 ? Math.Max(line.ToNumber(parts[2]), SmallestSize) : motif.UsualSize);
    }

    /// <summary>Covers an area of a face, and a little more; the caller clips.</summary>
    public void Draw(Pen pen, SKRect area, SKMatrix toPage, Light light)
    {
        // The extra cell before the area fills the gap that staggered rows leave. From 0 to 2 at
        // size 0.8, columns run from -1 to 2.
        int left = (int)MathF.Floor(area.Left / Size) - 1, right = (int)MathF.Floor(area.Right / Size);
        int top = (int)MathF.Floor(area.Top / Size) - 1, bottom = (int)MathF.Floor(area.Bottom / Size);
        // Too many cells means no pattern at all; the long product cannot overflow.
        if ((long)(right - left) * (bottom - top) > MostCells)
            return;

        using var cells = Paths.Build(path =>
        {
            for (int row = top; row <= bottom; row++)
            {
                for (int column = left; column <= right; column++)
                    Motif.AddCell(path, column, row);
            }
        });
        // Scaling comes first, from cells to the face, then the face goes to the page.
        using var onPage = cells.Mapped(toPage.PreConcat(SKMatrix.CreateScale(Size, Size)));
        if (Motif.IsLine)
            pen.Stroke(onPage, light.Of(Color), pen.FineWidth * Math.Clamp(Size * 2, 0.8f, 1.2f));
        else
            pen.Fill(onPage, light.Of(Color));
    }
}
