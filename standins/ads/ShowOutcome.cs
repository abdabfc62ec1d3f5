namespace Tuckaway.StandIns;

/// <summary>What a network does when it is asked to show an ad that it holds.</summary>
public enum ShowOutcome
{
    Ok,

    /// <summary>The show command answers false.</summary>
    Refuse,

    /// <summary>The show command is accepted, and its failure is reported afterwards.</summary>
    Fail,
}
