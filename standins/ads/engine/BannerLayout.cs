using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>Where a banner is asked to lie. Sizes are in density-independent units, 160 to the inch.</summary>
/// <param name="Width">Anything too small to be a width asks for the format's own.</param>
/// <param name="MaxHeight">Likewise for no limit.</param>
/// <param name="Shift">From the position, rightwards and upwards, in fractions of the screen.</param>
public readonly record struct BannerLayout(
    AD_BANNER_POS Position, float Width = 0, float MaxHeight = 0, Vector2 Shift = default)
{
    private const float SmallestSize = 10;

    // In units of the stage's canvas.
    private const float ExpandedHeight = 620;
    private static readonly Vector2 RectangleSize = new(780, 650);

    public BannerLayout(int pos, float width, float maxH, float dxCenter, float dyVertical = 0)
        : this((AD_BANNER_POS)pos, width, maxH, new Vector2(dxCenter, dyVertical))
    {
    }

    public static float PixelsPerDp => Screen.Dpi / 160;

    /// <summary>The screen rectangle of a collapsible ad while it is expanded.</summary>
    public Rect ExpandedArea => (this with { MaxHeight = 0 }).Place(new Vector2(Screen.Width, ExpandedHeight * Scale));

    private static float Scale => AdStage.PixelsPerUnit;

    /// <summary>The screen rectangle of a kind's banner. At the bottom, a strip is what the game keeps free.</summary>
    public Rect Area(PluginAdKind kind) => Place(kind == PluginAdKind.RectangleBanner
        ? RectangleSize * Scale
        : new Vector2(Screen.Width, Kit.BannerHeight * Scale));

    private Rect Place(Vector2 size)
    {
        if (Width >= SmallestSize)
            size.X = MathF.Min(Width * PixelsPerDp, Screen.Width);
        if (MaxHeight >= SmallestSize)
            size.Y = MathF.Min(MaxHeight * PixelsPerDp, size.Y);

        var room = Screen.Size - size;
        float level = Position switch { AD_BANNER_POS.TOP => 1, AD_BANNER_POS.CENTER => 0.5f, _ => 0 };
        var corner = room * new Vector2(0.5f, level) + Shift * Screen.Size;
        return new Rect(Vector2.Clamp(corner, Vector2.Zero, room), size);
    }
}
