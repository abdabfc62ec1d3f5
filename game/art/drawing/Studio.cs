namespace Tuckaway.Game;

/// <summary>Shares out slow drawing work, leaving half the processor to the frames that go on meanwhile.</summary>
internal static class Studio
{
    private static readonly ParallelOptions Share = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2),
    };

    /// <summary>Makes something of each item, on several threads, and returns the results in order.</summary>
    public static TResult[] Map<TItem, TResult>(IReadOnlyList<TItem> items, Func<TItem, TResult> make)
    {
        var results = new TResult[items.Count];
        Parallel.For(0, results.Length, Share, i => results[i] = make(items[i]));
        return results;
    }
}
