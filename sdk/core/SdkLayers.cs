namespace tolvex.sdk;

/// <summary>The sorting orders of the SDK's canvases, from back to front. All lie over the game's own.</summary>
internal static class SdkLayers
{
    public const int FrameworkScreens = 800;
    public const int FrameworkPopups = 900;
    public const int Splash = 1000;
    public const int Popups = 1100;
    public const int Update = 1200;
    public const int AdOverlays = 1300;
    public const int FrameRate = short.MaxValue;
}
