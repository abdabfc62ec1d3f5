using SkiaSharp;

namespace tolvex.sdk;

// Pictures come from remote configuration's addresses, so their servers are trusted with nothing: neither the disk
// nor the time that decoding takes.
public sealed partial class ImageLoader
{
    /// <summary>Far above an icon or a card's picture, which take some hundred kilobytes.</summary>
    internal const int LargestPictureBytes = 8 << 20;

    /// <summary>
    /// A square of 4096 pixels a side: a full-screen house ad made for the tallest phones (1440 × 3200) fits well.
    /// </summary>
    internal const long LargestPicturePixels = 4096 * 4096;

    /// <summary>Whether the header states a picture of a known format and of a size that is worth decoding.</summary>
    internal static bool IsSanePicture(byte[] file) => Sprite.SizeOf(file) is { Width: > 0, Height: > 0 } size
        && (long)size.Width * size.Height <= LargestPicturePixels;

    /// <summary>Null unless <see cref="IsSanePicture"/>.</summary>
    private static SKImage? DecodePicture(byte[] file) => IsSanePicture(file) ? Sprite.Decode(file)?.Image : null;
}
