namespace Tuckaway.Engine;

/// <param name="DataPath">An existing folder for everything that the program stores.</param>
public sealed record RuntimeOptions(string DataPath, IPlatform Platform)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>For <see cref="Rng"/>; without one every run differs.</summary>
    public int? Seed { get; init; }
}
