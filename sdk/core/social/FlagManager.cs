/*
 * Draws the one supported flag in code and hands flags out by country code. RegisterFlags files
 * the painter under the same prefix that the getters load from, so it has to run before they can
 * find that flag. A code that finds nothing falls back to the caller's default code.
 */
using SkiaSharp;

namespace tolvex.sdk;

/// <summary>The countries' flags, by lower-case code.</summary>
public sealed class FlagManager
{
    private const string PathPrefix = "Flags/";

    private static readonly FlagManager Shared = new();

    private readonly string[] listFlagSuport = ["us"];

    public static FlagManager Instance() => Shared;

    /// <summary>
    /// The comparison is exact: "us" is found, while "US" and null are not.
    /// </summary>
    public bool hasFlag(string? contrycode) => listFlagSuport.Contains(contrycode);

    public string getRanDomFlagSuport() => listFlagSuport[Rng.Int(0, listFlagSuport.Length)];

    /// <summary>A new picture of the flag, or of the default one; null when there is neither.</summary>
    public Sprite? getFlagSprite(string countryCode, string defaultcode) =>
        Resources.Load<Sprite>(PathPrefix + countryCode) ?? Resources.Load<Sprite>(PathPrefix + defaultcode);

    /// <inheritdoc cref="getFlagSprite"/>
    public SKImage? getFlagTexture(string countryCode, string defaultcode) =>
        getFlagSprite(countryCode, defaultcode)?.Image;

    internal static void RegisterFlags() =>
        Resources.Register(PathPrefix + "us", () => new Sprite(Sprite.Paint(152, 104, PaintStarsAndStripes)));

    private static void PaintStarsAndStripes(SKCanvas canvas)
    {
        const int stripe = 8;
        var flag = canvas.DeviceClipBounds;
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { Color = SKColors.Firebrick, IsAntialias = true };
        // At the registered height of 104, red bands start at 0, 16 and so on to 96: seven red,
        // six white.
        for (int y = 0; y < flag.Height; y += 2 * stripe)
            canvas.DrawRect(0, y, flag.Width, stripe, paint);

        paint.Color = SKColors.MidnightBlue;
        canvas.DrawRect(0, 0, 9 * stripe, 7 * stripe, paint);
        paint.Color = SKColors.White;
        for (int row = 1; row <= 9; row++)
        {
            // Odd rows start at column 1 and hold six stars, even rows start at column 2 and hold
            // five: 5 × 6 + 4 × 5 = 50.
            for (int column = 2 - row % 2; column <= 11; column += 2)
                canvas.DrawCircle(column * 6, row * 5.6f, 1.8f, paint);
        }
    }
}
