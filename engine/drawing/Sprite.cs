using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>A picture with a size in units and a pivot. It may be made on any thread, and owns its pixels.</summary>
/// <param name="image">The pixels.</param>
/// <param name="pixelsPerUnit">Pixels in one world unit or, for a picture of the interface, one canvas unit.</param>
public sealed class Sprite(SKImage image, float pixelsPerUnit = 1) : IDisposable
{
    private const int LargestDecodedSide = 8192;
    private const int SmallestHalvedSide = 32;

    // The picture, then copies of half the size each. Only those in use reach the graphics card.
    private readonly List<Copy> sizes = [new(image)];

    public string Name { get; init; } = "";
    public SKImage Image => sizes[0].Image;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public Vector2 PixelSize { get; } = new(image.Width, image.Height);

    /// <summary>The point that lies on the node, as fractions of the size from the lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The margins, in pixels, that keep their size when the picture is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>A disposed sprite draws as nothing.</summary>
    public bool IsDisposed { get; private set; }

    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>What the picture covers, in units around its pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>Paints a new transparent picture. The canvas counts pixels from the top left.</summary>
    /// <param name="isOpaque">A promise to cover every pixel, which lets the picture be drawn without blending.</param>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint, bool isOpaque = false)
    {
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// The size that the header of a PNG, JPEG, GIF or WebP file states, read without decoding the pixels; null for
    /// any other bytes.
    /// </summary>
    public static SKSizeI? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec?.EncodedFormat is SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Gif
            or SKEncodedImageFormat.Webp
            ? codec.Info.Size
            : null;
    }

    /// <summary>Decodes a picture file; null when the bytes are no picture, or one of absurd size.</summary>
    public static Sprite? Decode(byte[] file, float pixelsPerUnit = 1)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestDecodedSide)
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new Sprite(SKImage.FromBitmap(bitmap), pixelsPerUnit);
    }

    /// <summary>Makes the smaller copies now, so that a sprite made in the background costs its first frame nothing.</summary>
    public Sprite WithSmallerCopies()
    {
        ImageFor(scale: 0);
        return this;
    }

    /// <summary>The smallest copy that is still sharp at so many device pixels for each of the sprite's own.</summary>
    internal Copy ImageFor(float scale)
    {
        int index = 0;
        for (; scale <= 0.5f && MathF.Min(sizes[index].Source.Width, sizes[index].Source.Height) >= SmallestHalvedSide;
             scale *= 2)
        {
            if (++index == sizes.Count)
                sizes.Add(Halved(sizes[^1]));
        }

        return sizes[index];
    }

    /// <summary>The smaller copies, from the largest; the picture itself is never among them.</summary>
    internal int SmallerCopies => sizes.Count - 1;

    internal Copy SmallerCopy(int index) => sizes[index + 1];

    /// <summary>Has a smaller copy drawn from a region of a sheet that the sprite does not own.</summary>
    internal void MoveSmallerCopy(int index, SKImage sheet, SKRect region)
    {
        if (!sizes[index + 1].IsShared)
            sizes[index + 1].Image.Dispose();
        sizes[index + 1] = new Copy(sheet, region, IsShared: true);
    }

    public void Dispose()
    {
        IsDisposed = true;
        foreach (var size in sizes)
        {
            if (!size.IsShared)
                size.Image.Dispose();
        }
    }

    private static Copy Halved(Copy whole)
    {
        var half = new SKSizeI(((int)whole.Source.Width + 1) / 2, ((int)whole.Source.Height + 1) / 2);
        return new Copy(Paint(half.Width, half.Height, canvas =>
            canvas.DrawImage(whole.Image, whole.Source, SKRect.Create(half), Painter.Smooth)));
    }

    /// <summary>A picture, or the region of a shared one, that shows the whole sprite.</summary>
    internal readonly record struct Copy(SKImage Image, SKRect Source, bool IsShared = false)
    {
        public Copy(SKImage image) : this(image, SKRect.Create(image.Width, image.Height))
        {
        }
    }
}
