using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIManager
{
    private const float NarrowestFoldAspect = 0.8f;

    private Vector2 currentScreenSize;

    /// <summary>Raised with the new size in pixels, after the canvas has been fitted to it.</summary>
    public static event Action<Vector2>? OnChangeScreen;

    /// <summary>Whether the screen is nearly square, as that of an unfolded phone is.</summary>
    public static bool IsFoldScreen { get; private set; }

    public required CanvasScaler[] canvasScaler { get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 GetCanvasSize() => canvas.Widget.Rect.Size;

    protected override void OnFrame()
    {
        // One side alone changes when a system bar comes or goes, which needs no new layout.
        if (!ready || Screen.Size.X == currentScreenSize.X || Screen.Size.Y == currentScreenSize.Y)
            return;

        FitToScreen();
        OnChangeScreen?.Invoke(currentScreenSize);
    }

    private void FitToScreen()
    {
        currentScreenSize = Screen.Size;
        IsFoldScreen = Screen.Aspect is > NarrowestFoldAspect and < 1;
        foreach (var scaler in canvasScaler)
            scaler.Match = SdkUtil.isiPad() ? 1 : 0;
    }
}
