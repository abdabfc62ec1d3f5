using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The drawings of "interface/boxes.txt", each made when it is first needed.</summary>
public static class BoxPictures
{
    private const float Sharpness = 1.5f;

    private static readonly DrawingFile Sheets = new("interface/boxes.txt");

    public static readonly Vector2 CardSize = new(230, 284);

    /// <summary>The backgrounds of the cards, by <see cref="Inventory.Rarity"/>.</summary>
    public static Sprite[] Cards => field ??= [Draw("CommonCard", CardSize), Draw("EpicCard", CardSize)];

    public static Sprite Inside => field ??= Draw(nameof(Inside), new Vector2(420));

    /// <param name="style">"Normal" or "Special".</param>
    public static (Sprite Body, Sprite Lid, Sprite Bow) Wrapping(string style) => (
        Draw(style + "Body", new Vector2(420)),
        Draw(style + "Lid", new Vector2(460, 320)),
        Draw(style + "Bow", new Vector2(280, 180)));

    private static Sprite Draw(string name, Vector2 size) => Sheets.Draw(name, size, Sharpness);
}
