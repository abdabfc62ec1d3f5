namespace tolvex.sdk;

/// <summary>One of the maker's other games, as a promotion shows it.</summary>
public sealed class PromoGameOb
{
    /// <summary>The size, in pixels, at which a card's pictures are asked for.</summary>
    internal const int IconSize = 100;

    public string name { get; set; } = "";

    /// <summary>The package id, by which clicks and the rotation know the game.</summary>
    public string pkg { get; set; } = "";

    /// <summary>The id that the attribution service knows it by.</summary>
    public string appid { get; set; } = "";

    /// <summary>The addresses of the card's frames, joined by ",".</summary>
    public string icons { get; private set; } = "";

    public IReadOnlyList<string> listImgs { get; private set; } = [];

    /// <summary>The picture for a horizontal native panel; empty when there is none.</summary>
    public string imgH { get; set; } = "";

    /// <summary>The picture for a vertical native panel; empty when there is none.</summary>
    public string imgV { get; set; } = "";

    public string link { get; set; } = "";
    public string des { get; set; } = "";

    public void setImg(string icons) => (this.icons, listImgs) = (icons, icons.Split(','));

    public string getImg(int idx) => listImgs.ElementAtOrDefault(idx) ?? "";

    public string getImgs() => icons;
}
