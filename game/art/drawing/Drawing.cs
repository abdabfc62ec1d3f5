using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>A finished picture on the page, sharp at any size. Any thread may draw it.</summary>
internal sealed class Drawing
{
    private const float PixelsPerUnit = 80;

    // Only a large stage reaches this, and its plain surfaces bear it; it would otherwise outweigh all its stickers.
    private const float LargestSide = 1792;
    private const int MarginPixels = 2;

    private static readonly SKRect Page = new(-200, -200, 200, 200);

    private readonly SKPicture picture;

    public Drawing(IEnumerable<Piece> pieces, float lineWeight = 1)
    {
        using var recorder = new SKPictureRecorder();
        using var pen = new Pen(recorder.BeginRecording(Page), lineWeight);
        foreach (var piece in pieces)
            piece.Draw(pen);

        picture = recorder.EndRecording();
        Bounds = new Rect(pen.Bounds.Left, pen.Bounds.Top, pen.Bounds.Width, pen.Bounds.Height);
    }

    public Rect Bounds { get; }

    public void DrawOn(SKCanvas canvas, Vector2 at = default, SKPaint? paint = null) =>
        canvas.DrawPicture(picture, at.X, at.Y, paint);

    /// <summary>Paints a picture with a point of the page in its middle.</summary>
    public static SKImage Paint(Vector2 pixels, Vector2 middle, float pixelsPerUnit, Action<SKCanvas> draw) =>
        Sprite.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Translate((int)pixels.X / 2f, (int)pixels.Y / 2f);
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(-middle.X, -middle.Y);
            draw(canvas);
        });

    /// <summary>Rasterises the whole drawing, with its pivot on a point of the page.</summary>
    public Sprite ToSprite(string name, Vector2 pivot)
    {
        float density = Math.Min(PixelsPerUnit, LargestSide / Math.Max(Bounds.Width, Bounds.Height));
        var pixels = Vector2.Round(Bounds.Size * density) + new Vector2(2 * MarginPixels);
        return new Sprite(Paint(pixels, Bounds.Center, density, canvas => DrawOn(canvas)), density)
        {
            Name = name,
            Pivot = new Vector2(0.5f) + Iso.Upright(pivot - Bounds.Center) * density / pixels,
        }.WithSmallerCopies();
    }
}
