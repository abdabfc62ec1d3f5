namespace tolvex.sdk;

/// <summary>Draws the icons from their data, each when it is first needed.</summary>
public static class Icons
{
    private const int Pixels = 256;
    private const float Units = 100;

    private static readonly Dictionary<Icon, Sprite> Drawn = [];
    private static readonly DrawingFile File = new("interface/icons.txt");

    public static Sprite Of(Icon icon)
    {
        if (!Drawn.TryGetValue(icon, out var sprite))
            Drawn[icon] = sprite = File.Draw(icon.ToString(), new Vector2(Units), Pixels / Units);
        return sprite;
    }
}
