/*
 * Draw finds the line that equals the drawing's name and takes the indented lines under it as
 * layers, painted in file order so that later ones cover earlier ones. DrawLayer splits a layer
 * into style, colour and shape, and Outline turns the shape into SVG path data. The text is read
 * once, at construction.
 */
using SkiaSharp;

namespace tolvex.sdk;

/// <summary>A content file of inked drawings. The head of "interface/icons.txt" explains the format.</summary>
public sealed class DrawingFile(string file)
{
    private const float LineWidth = 5;

    private readonly string[] lines = ContentFiles.ReadText(file)?.ReplaceLineEndings("\n").Split('\n') ?? [];

    /// <summary>Paints a drawing on a sheet of the given size, in the file's units.</summary>
    public Sprite Draw(string name, Vector2 sheet, float pixelsPerUnit)
    {
        // The first line without a leading space, even an empty one, ends the drawing.
        var layers = lines.SkipWhile(line => line != name).Skip(1).TakeWhile(line => line.StartsWith(' ')).ToList();
        if (layers.Count == 0)
            Log.Error($"{file} has no drawing {name}.");

        var pixels = Vector2.Round(sheet * pixelsPerUnit);
        var picture = Sprite.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            // Splitting into at most three pieces keeps the spaces inside the shape.
            foreach (string layer in layers)
                DrawLayer(canvas, layer.Trim().Split(' ', 3));
        });
        return new Sprite(picture, pixelsPerUnit) { Name = name };
    }

    private static void DrawLayer(SKCanvas canvas, string[] layer)
    {
        var (style, color) = (layer[0], ColorNamed(layer[1]));
        using var path = SKPath.ParseSvgPathData(Outline(layer[2]));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // A width of 0 fills the path instead of stroking it.
        void Pass(Color ink, float width)
        {
            (paint.Color, paint.StrokeWidth, paint.IsStroke) = (ink, width, width > 0);
            canvas.DrawPath(path, paint);
        }

        // A style that is no number gives 0, hence a fill. A stroke of 12 is first inked at 22,
        // which leaves a rim of 5 on either side.
        float thickness = float.TryParse(style, out float width) ? width : 0;
        if (thickness > LineWidth)
            Pass(Palette.Ink, thickness + 2 * LineWidth);
        Pass(color, thickness);
        if (style == "inked")
            Pass(Palette.Ink, LineWidth);
    }

    private static string Outline(string shape)
    {
        // "circle 50 50 40" becomes an 80 by 80 box at 10, 10 with radius 40. Other words, or a
        // wrong count of numbers, pass through as path data.
        string[] words = shape.Split(' ');
        float[] Numbers() => Array.ConvertAll(words[1..], float.Parse);
        return words[0] switch
        {
            "circle" when Numbers() is [var x, var y, var r] => Box(x - r, y - r, 2 * r, 2 * r, r),
            "box" when Numbers() is [var x, var y, var w, var h, var r] => Box(x, y, w, h, r),
            _ => shape,
        };
    }

    private static string Box(float x, float y, float w, float h, float r) =>
        $"M{x + r} {y}H{x + w - r}a{r} {r} 0 0 1 {r} {r}V{y + h - r}a{r} {r} 0 0 1 {-r} {r}" +
        $"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>
    /// "rose" finds Palette.Rose; a name without such a field is read as a hex colour.
    /// </summary>
    private static Color ColorNamed(string name) =>
        typeof(Palette).GetField(char.ToUpperInvariant(name[0]) + name[1..])?.GetValue(null) as Color?
        ?? Color.Hex(name);
}
