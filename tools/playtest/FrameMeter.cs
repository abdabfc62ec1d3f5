/*
 * Measures frames and sums them up on demand. For each frame the caller runs Begin, EndUpdate and
 * EndFrame in that order, since the later two count from the marks that Begin sets. Take turns the
 * collected samples into named figures and empties the meter, so each report covers its own
 * stretch of frames.
 */
using System.Diagnostics;

namespace Tuckaway.Playtest;

/// <summary>What the frames cost, in real time and in memory allocated on the main thread.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> updateMs = [];
    private readonly List<double> frameMs = [];
    private long bytes;
    private long startedAt;
    private long bytesAtStart;
    private double lastUpdateMs;

    private double ElapsedMs => Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;

    /// <summary>
    /// The index is cut down to a whole number: of 5 values, share 0.99 gives (int)(4 * 0.99) = 3,
    /// the second largest, and share 1 gives the largest.
    /// </summary>
    public static double Percentile(List<double> values, double share) =>
        values.Count == 0 ? 0 : Math.Round(values.Order().ElementAt((int)((values.Count - 1) * share)), 3);

    public void Begin() => (bytesAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void EndUpdate() => lastUpdateMs = ElapsedMs;

    public void EndFrame()
    {
        // Read before the lists grow, so the meter's own allocations stay out of the sum.
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        frameMs.Add(ElapsedMs);
        updateMs.Add(lastUpdateMs);
    }

    /// <summary>The figures since the last call.</summary>
    public Dictionary<string, double> Take(bool withDrawing)
    {
        var figures = new Dictionary<string, double>
        {
            ["count"] = updateMs.Count,
            ["updateMedianMs"] = Percentile(updateMs, 0.5),
            ["updateP99Ms"] = Percentile(updateMs, 0.99),
            ["bytesPerFrame"] = bytes / Math.Max(updateMs.Count, 1),
            ["rssMb"] = Environment.WorkingSet >> 20,
        };
        if (withDrawing)
        {
            figures["frameMedianMs"] = Percentile(frameMs, 0.5);
            figures["frameP99Ms"] = Percentile(frameMs, 0.99);
            figures["frameMaxMs"] = Percentile(frameMs, 1);
        }

        updateMs.Clear();
        frameMs.Clear();
        bytes = 0;
        return figures;
    }
}
