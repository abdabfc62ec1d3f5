namespace Tuckaway.Game;

/// <summary>
/// The level screen at its design size, in pixels from its top left: where a board's wide view puts the picture, and
/// what the level screen lays over it. Its figures follow the level screen's layout and the camera's fitting, which a
/// test compares with the running game.
/// </summary>
public sealed class PlayScreen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Below it lie the level's title, its progress bar and the home and settings buttons.</summary>
    public const float TopOfPlay = 200;

    /// <summary>Under it lie the tray, its page counter and the banner.</summary>
    public const float BottomOfPlay = Height - 674;

    /// <summary>A share of the height that the fitted view may fill before it is fitted by its width instead.</summary>
    private const float UsableHeight = 0.85f;

    /// <summary>The hint button with the badge on its corner.</summary>
    public static readonly Rect HintButton = Rect.Between(new(900, Height - 840), new(1060, Height - 680));

    public static readonly Rect Play = Rect.Between(new(0, TopOfPlay), new(Width, BottomOfPlay));

    private PlayScreen(Rect wide)
    {
        float aspect = (float)Width / Height;
        float size = aspect >= wide.Width / (UsableHeight * wide.Height) ? wide.Height / 2 : wide.Width / 2 / aspect;
        PixelsPerUnit = Height / 2 / size;

        // The level is lifted so that the middle of the view falls midway between the top bar and the tray.
        float lift = (1 - (TopOfPlay + BottomOfPlay) / Height) * size;
        Center = wide.Center + new Vector2(0, -lift);
    }

    public float PixelsPerUnit { get; }

    /// <summary>The world point, counted from the level's origin, that falls on the middle of the screen.</summary>
    public Vector2 Center { get; }

    /// <summary>How the player first sees a board of a level, once the camera has drawn back.</summary>
    public static PlayScreen Of(Layout layout, int phase) => new(layout.ViewsOf(phase).Wide);

    /// <summary>The screen point of a world point counted from the level's origin.</summary>
    public Vector2 ToScreen(Vector2 world) =>
        new Vector2(Width, Height) / 2 + Iso.Upright(world - Center) * PixelsPerUnit;

    /// <summary>The screen point of a point of a layout's page.</summary>
    internal Vector2 ToScreen(Layout layout, Vector2 page) => ToScreen(layout.ToWorld(page));
}
