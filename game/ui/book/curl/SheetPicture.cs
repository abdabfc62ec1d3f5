using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// A picture of a sheet's face in the canvas's own pixels, which fills a shape in one draw. Through a turn, the sheet's
/// widgets then cost that, and not a clipped draw each.
/// </summary>
internal sealed class SheetPicture : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = false };
    private SKSurface? surface;
    private SKImage? image;
    private SKShader? shader;
    private SKMatrix takenAt;
    private SKMatrix toPixels;
    private SKRectI takenWithin;
    private nint takenOn;

    /// <summary>Whether the picture was taken on a canvas of this place, scale and kind.</summary>
    public bool IsTrueTo(SKCanvas canvas) =>
        shader is not null && canvas.TotalMatrix == takenAt && canvas.DeviceClipBounds == takenWithin &&
        (canvas.Context?.Handle ?? 0) == takenOn;

    /// <summary>Starts a new picture of an area of the canvas's space, on a canvas of the same space.</summary>
    public SKCanvas Begin(SKCanvas canvas, SKRect area)
    {
        Release();
        (takenAt, takenWithin, takenOn) = (canvas.TotalMatrix, canvas.DeviceClipBounds, canvas.Context?.Handle ?? 0);
        var pixels = SKRectI.Ceiling(takenAt.MapRect(area), outwards: true);
        pixels.Intersect(takenWithin);
        var info = new SKImageInfo(Math.Max(pixels.Width, 1), Math.Max(pixels.Height, 1));
        surface = (canvas.Context is { } card ? SKSurface.Create(card, budgeted: true, info) : null)
            ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        toPixels = SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(takenAt);
        surface.Canvas.SetMatrix(toPixels);
        return surface.Canvas;
    }

    /// <summary>Keeps what was painted since <see cref="Begin"/>.</summary>
    public void End()
    {
        image = surface!.Snapshot();
        surface.Dispose();
        surface = null;

        // Clamped, the pixels on the rim reach wherever the shape goes past the area.
        shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, toPixels.Invert());
        paint.Shader = shader;
    }

    public void Fill(SKCanvas canvas, SKPath shape) => canvas.DrawPath(shape, paint);

    /// <summary>Lets go of the picture, which is taken again when it is next needed.</summary>
    public void Release()
    {
        paint.Shader = null;
        shader?.Dispose();
        image?.Dispose();
        surface?.Dispose();
        (shader, image, surface) = (null, null, null);
    }

    public void Dispose()
    {
        Release();
        paint.Dispose();
    }
}
