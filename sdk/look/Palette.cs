namespace tolvex.sdk;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#5b4038");
    public static readonly Color Plum = Color.Hex("#6b3f5e");
    public static readonly Color Wood = Color.Hex("#e0ab76");
    public static readonly Color Cream = Color.Hex("#fbeedb");
    public static readonly Color Rose = Color.Hex("#f2a0a1");
    public static readonly Color Sage = Color.Hex("#9cc79b");
    public static readonly Color Sky = Color.Hex("#9cc9e3");
    public static readonly Color Sun = Color.Hex("#f7d278");
    public static readonly Color Clay = Color.Hex("#de8a66");
    public static readonly Color Lilac = Color.Hex("#bfa9dd");

    /// <summary>The face of a card.</summary>
    public static readonly Color Card = Color.Hex("#fffaf0");

    /// <summary>A hollow in a card, such as a tray slot.</summary>
    public static readonly Color Well = Color.Hex("#f1e3d0");

    /// <summary>For text of the second rank.</summary>
    public static readonly Color SoftInk = Color.Hex("#94766a");

    public static readonly Color PaperTop = Color.Hex("#fce8da");
    public static readonly Color PaperBottom = Color.Hex("#e5d7f2");

    /// <summary>The colour as it looks on a side that is turned from the light.</summary>
    public static Color Shaded(Color color) => Color.Lerp(color, Plum.WithAlpha(color.A), 0.25f);
}
