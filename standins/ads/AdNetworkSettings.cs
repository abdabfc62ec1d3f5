namespace Tuckaway.StandIns;

public enum ShowOutcome
{
    Ok,

    /// <summary>The show command answers false.</summary>
    Refuse,

    /// <summary>The show command is accepted, and its failure is reported afterwards.</summary>
    Fail,
}

public sealed record AdNetworkSettings
{
    /// <summary>Whether loads succeed.</summary>
    public bool Fill { get; init; } = true;

    public ShowOutcome Show { get; init; }

    /// <summary>How long a load takes.</summary>
    public uint LatencyMs { get; init; } = 200;
}
