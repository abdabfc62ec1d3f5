namespace Tuckaway.Game;

/// <summary>The nearest and the farthest view of a camera step: upright rectangles with the same centre.</summary>
public readonly record struct CameraViews(Rect Close, Rect Wide)
{
    /// <summary>The part of the screen between the top bar and the tray.</summary>
    internal const float PlayHeightByWidth = 0.92f;

    private const float Margin = 1.05f;
    private const float CloseShare = 0.6f;
    private const float ScreenHeightByWidth = 16f / 9;
    private const float NarrowestWideView = 16;

    public static CameraViews Showing(Rect subject)
    {
        float width = Math.Max(subject.Width, subject.Height / PlayHeightByWidth) * Margin;
        var size = new Vector2(1, ScreenHeightByWidth) * Math.Max(width, NarrowestWideView);
        return new CameraViews(Around(subject.Center, size * CloseShare), Around(subject.Center, size));
    }

    private static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);
}
