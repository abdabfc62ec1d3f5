namespace Tuckaway.Game;

/// <summary>Coins, the children of its node, that pop up where gold is paid and fly to the counter.</summary>
public sealed partial class UIResourceEffect : Component
{
    private const float LatestPopSeconds = 0.3f;
    private const float FlightSeconds = 0.45f;
    private const float CallBackSeconds = 0.55f;
    private const float LandingScale = 0.8f;
    private const float CoinDepth = 100;

    /// <summary>The seconds that a coin takes to pop up.</summary>
    public float moveTime { get; init; } = 0.5f;

    /// <summary>The seconds that it then waits.</summary>
    public float delayTime { get; init; }

    public Node? posStartDefault { get; init; }
    public required Node targetPos { get; init; }

    public void PlayCoinFX(Action? callBack, Node? posStart)
    {
        var start = (posStart.OrNull() ?? posStartDefault ?? Node).Position.XY.WithZ(CoinDepth);
        foreach (var coin in Node.Children)
            PopUp(coin, start);
        if (callBack is not null)
            After(CallBackSeconds, callBack);
    }

    private void PopUp(Node coin, Vector3 start)
    {
        coin.KillTweens();
        coin.Active = true;
        coin.Position = start;
        coin.Scale = 0;
        coin.ScaleTo(1, moveTime).Eased(Ease.OutElastic).Delayed(Rng.Float(0, LatestPopSeconds))
            .OnComplete(() => Fly(coin));
    }

    private void Fly(Node coin) => coin.MoveTo(targetPos.Position, FlightSeconds)
        .Eased(Ease.InOutQuad)
        .Delayed(delayTime)
        .OnStart(() => coin.ScaleTo(LandingScale, FlightSeconds).Eased(Ease.InOutQuad).Delayed(delayTime))
        .OnComplete(() => coin.Active = false);
}
