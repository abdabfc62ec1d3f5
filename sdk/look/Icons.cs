using SkiaSharp;

namespace tolvex.sdk;

/// <summary>Draws the icons from their data, each when it is first needed. The file's head explains its format.</summary>
public static class Icons
{
    private const string File = "interface/icons.txt";
    private const int Pixels = 256;
    private const float Units = 100;
    private const float LineWidth = 5;

    private static readonly Dictionary<Icon, Sprite> Drawn = [];
    private static readonly string[] Lines = ContentFiles.ReadText(File)?.ReplaceLineEndings("\n").Split('\n') ?? [];

    public static Sprite Of(Icon icon)
    {
        if (!Drawn.TryGetValue(icon, out var sprite))
            Drawn[icon] = sprite = Draw(icon.ToString());
        return sprite;
    }

    private static Sprite Draw(string name)
    {
        var layers = Lines.SkipWhile(line => line != name).Skip(1).TakeWhile(line => line.StartsWith(' ')).ToList();
        if (layers.Count == 0)
            Log.Error($"{File} has no icon {name}.");

        var picture = Sprite.Paint(Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / Units);
            foreach (string layer in layers)
                DrawLayer(canvas, layer.Trim().Split(' ', 3));
        });
        return new Sprite(picture, Pixels / Units) { Name = name };
    }

    private static void DrawLayer(SKCanvas canvas, string[] layer)
    {
        var (style, color) = (layer[0], ColorNamed(layer[1]));
        using var path = SKPath.ParseSvgPathData(Outline(layer[2]));
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        void Pass(Color ink, float width)
        {
            (paint.Color, paint.StrokeWidth, paint.IsStroke) = (ink, width, width > 0);
            canvas.DrawPath(path, paint);
        }

        float thickness = float.TryParse(style, out float width) ? width : 0;
        if (thickness > LineWidth)
            Pass(Palette.Ink, thickness + 2 * LineWidth);
        Pass(color, thickness);
        if (style == "inked")
            Pass(Palette.Ink, LineWidth);
    }

    private static string Outline(string shape)
    {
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

    private static Color ColorNamed(string name) =>
        typeof(Palette).GetField(char.ToUpperInvariant(name[0]) + name[1..])?.GetValue(null) as Color? ?? Color.Hex(name);
}
