namespace Tuckaway.StandIns;

public sealed record AdNetworkSettings
{
    /// <summary>Whether loads succeed.</summary>
    public bool Fill { get; init; } = true;

    public ShowOutcome Show { get; init; }

    /// <summary>How long a load takes.</summary>
    public uint LatencyMs { get; init; } = 200;
}
