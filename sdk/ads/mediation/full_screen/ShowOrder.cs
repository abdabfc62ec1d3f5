namespace tolvex.sdk;

/// <summary>What an adapter is told about one full-screen show.</summary>
/// <param name="Placement">The placement's full name.</param>
/// <param name="Delay">The seconds before the ad appears.</param>
internal sealed record ShowOrder(string Placement, float Delay)
{
    public bool IsSecond { get; init; }

    // For the native kinds.
    public int CloseButtonDelayMs { get; init; }
    public bool HidesCloseButton { get; init; }
    public int SecondsUntilClosed { get; init; }
    public bool ClosesOnClick { get; init; }
}
