namespace Tuckaway.Tests;

/// <summary>How hard the robustness tests try: for seconds, or with TUCKAWAY_FULL_TRIAL=1 for many minutes.</summary>
internal static class Trial
{
    private static readonly bool IsFull = Environment.GetEnvironmentVariable("TUCKAWAY_FULL_TRIAL") == "1";

    public static int Size(int usual, int full) => IsFull ? full : usual;

    public static TheoryData<int> Seeds(int usual, int full) => [.. Enumerable.Range(1, Size(usual, full))];

    /// <summary>One of the remote configurations that the documents offer.</summary>
    public static string DocumentedConfig(string name) =>
        Path.Combine(AppContext.BaseDirectory, $"remote-config.{name}.json");
}
