using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIResourceDisplay
{
    /// <summary>A counter, placed in the top right corner of its parent.</summary>
    public static UIResourceDisplay Build()
    {
        var pill = BuildPill(out var text, out var coin);
        return pill.Add(new UIResourceDisplay { goldText = text, CoinIcon = coin });
    }

    /// <summary>The look of a counter, for a number that does not follow the balance.</summary>
    public static Widget BuildPill(out Label text, out Widget coin)
    {
        text = Kit.Text("", 46).Filling(new Insets(72, 8, 26, 8));
        text.Wrap = false;
        coin = Kit.Picture(Icon.Coin, 104).At(Anchor.Left, 18, 0).Widget;
        return new Widget("Gold", new Plate(Palette.Card) { CornerRadius = Kit.Round, Lip = 8 })
            .At(Anchor.TopRight, -160, -104, 240, 80)
            .Holding(text, coin);
    }
}
