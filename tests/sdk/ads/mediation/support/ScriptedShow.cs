using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>
/// A full-screen ad that a <see cref="ScriptedAdapter"/> has accepted. It reports only what it is told to.
/// </summary>
/// <param name="Name">The adapter and the kind, as in "6:full".</param>
/// <param name="Placement">The placement that was asked for.</param>
/// <param name="Delay">The seconds before it was to appear.</param>
/// <param name="Report">The facade's callback.</param>
public sealed record ScriptedShow(string Name, string Placement, float Delay, AdCallBack Report)
{
    public (int CloseButtonMs, int CloseSeconds) NativeTimes { get; init; }
}
