namespace Tuckaway.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">
/// Makes the top nodes. Creation hooks, and then first-frame hooks, run in this order, depth first.
/// </param>
public sealed record Scene(string Name, Func<IEnumerable<Node>> Build)
{
    /// <summary>Slow preparation that touches no node; a background load runs it off the main thread.</summary>
    public Action? Prepare { get; init; }
}
