using SkiaSharp;

namespace Tuckaway.Game;

// The picture of a turn, for the people who mend a level.
internal sealed partial class BoardScreen
{
    /// <summary>The placed stickers and the hints, with the play area's edges and each hint's outline marked.</summary>
    public SKImage Annotated(IReadOnlyCollection<Placed> placed, Placed[] hints, HintSight[] sights)
    {
        using var picture = Compose(placed);
        return Sprite.Paint(Width, Height, canvas =>
        {
            canvas.DrawImage(picture, 0, 0, Sampling);
            foreach (var hint in hints.OrderBy(hint => hint.Order))
                DrawHint(canvas, hint, placed);
            MarkInterface(canvas);
            float line = play.Max.Y;
            foreach (var (index, (hint, sight)) in hints.Zip(sights).Index())
                line = Label(canvas, index + 1, hint, sight, line);
        });
    }

    /// <summary>The hint as the places draw it, its outline green where it can be made out, yellow where it is lost
    /// in what lies under it, and red where it is hidden.</summary>
    private void DrawHint(SKCanvas canvas, Placed hint, IReadOnlyCollection<Placed> placed)
    {
        var shape = LayerOf(hint);
        var inFront = placed.Where(other => other.Order > hint.Order).OrderBy(other => other.Order).ToList();
        using var shade = SKColorFilter.CreateBlendMode(
            SKColors.Black.WithAlpha((byte)(AlphaOf(hint) * 255)), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = shade };
        canvas.DrawImage(shape.Image, shape.Area.Left, shape.Area.Top, Sampling, paint);
        foreach (var front in inFront.Select(LayerOf))
            canvas.DrawImage(front.Image, front.Area.Left, front.Area.Top, Sampling);

        using var seen = new Seen(this, hint, placed);
        using var legible = new SKPaint { Color = SKColors.LimeGreen };
        using var lost = new SKPaint { Color = SKColors.Gold };
        using var hidden = new SKPaint { Color = SKColors.Red };
        foreach (var (x, y) in seen.Pixels)
        {
            if (seen.EdgeAt(x, y) is not { } edge)
                continue;
            bool isHidden = !IsInPlay(x, y) || seen.FrontAt(x, y) is not null;
            var mark = isHidden ? hidden : edge == OutlinePixel.Legible ? legible : lost;
            canvas.DrawRect(x, y, 1, 1, mark);
        }
    }

    private void MarkInterface(SKCanvas canvas)
    {
        using var veil = new SKPaint { Color = new SKColor(40, 30, 60, 110) };
        canvas.DrawRect(0, 0, Width, play.Y, veil);
        canvas.DrawRect(0, play.Max.Y, Width, Height - play.Max.Y, veil);
        canvas.DrawRect(hintButton.X, hintButton.Y, hintButton.Width, hintButton.Height, veil);
    }

    /// <summary>A number beside the hint, and lines below the play area that give its figures and faults.</summary>
    /// <returns>Where the last line was written.</returns>
    private float Label(SKCanvas canvas, int number, Placed hint, HintSight sight, float line)
    {
        var area = LayerOf(hint).Area;
        using var font = new SKFont(SKTypeface.Default, LabelSize);
        using var ink = new SKPaint { Color = sight.Fails ? SKColors.Red : SKColors.LimeGreen, IsAntialias = true };
        using var paper = new SKPaint { Color = SKColors.Black.WithAlpha(170) };
        var tag = new SKPoint(
            Math.Clamp(area.Right + 2, 0, Width - LabelSize), Math.Clamp(area.Top + LabelSize, LabelSize, Height));
        canvas.DrawRect(tag.X - 2, tag.Y - LabelSize, LabelSize, LabelSize + 3, paper);
        canvas.DrawText($"{number}", tag.X, tag.Y, SKTextAlign.Left, font, ink);

        string[] lines = [$"{number} {hint.Label}: {sight.Figures}", .. sight.Faults.Select(fault => $"    {fault}")];
        foreach (string text in lines)
            canvas.DrawText(text, LabelSize / 2, line += LabelSize * LineSpacing, SKTextAlign.Left, font, ink);
        return line;
    }
}
