using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UIResourceEffect
{
    private const int Coins = 9;
    private const float CoinSize = 96;

    /// <summary>The angle between the seeds of a sunflower, which spreads any number of coins evenly.</summary>
    private const float GoldenAngle = 2.39996f;

    public static UIResourceEffect Build(UIResourceDisplay counter) =>
        Kit.On("Coins", new UIResourceEffect { targetPos = counter.CoinIcon, delayTime = 0.1f })
            .Holding([.. Enumerable.Range(0, Coins).Select(Coin)]);

    /// <summary>The picture lies off its node's centre, so coins that start from one point make a heap.</summary>
    private static Widget Coin(int index)
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        float distance = 38 * MathF.Sqrt(index);
        return new Widget("Coin") { Active = false }
            .Holding(Kit.Picture(Icon.Coin, CoinSize).At(Anchor.Center, cos * distance, sin * distance));
    }
}
