namespace tolvex.sdk;

/// <summary>The cat in the box, which stands for the game on the splash and as its icon.</summary>
public static class Emblem
{
    private static readonly Vector2 Sheet = new(500, 460);

    public static Sprite Draw(int pixelsWide) =>
        new DrawingFile("interface/splash.txt").Draw("Box", Sheet, pixelsWide / Sheet.X);
}
