namespace Tuckaway.Engine;

/// <summary>The logical screen. Screen points count its pixels from the lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(1080, 1920);
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels per inch, as on a phone whose shorter side measures 2.6 inches.</summary>
    public static float Dpi => MathF.Min(Size.X, Size.Y) / 2.6f;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepAwake { get; set; }
}
