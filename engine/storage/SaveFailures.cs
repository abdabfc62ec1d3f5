using System.Collections.Concurrent;

namespace Tuckaway.Engine;

/// <summary>
/// Tells the game that something the player did could not be stored, so that it can tell the player, and saves each
/// document whose last save failed again, every few seconds, until it is on the disk.
/// </summary>
public static class SaveFailures
{
    /// <summary>Long enough not to try a full disk every frame, short enough to leave a kill little time to cost anything.</summary>
    private const double RetrySeconds = 5;

    private static readonly ConcurrentDictionary<string, Action> unsaved = new();
    private static volatile bool hasFailed;
    private static double? retryDue;

    /// <summary>Raised on the main thread, at the start of the frame after each failed save.</summary>
    public static event Action? Failed;

    /// <summary>Whether any save has failed in this run, whether or not anyone was listening then.</summary>
    public static bool HasFailed => hasFailed;

    /// <summary>From any thread, after a save has been refused that is not to be made again.</summary>
    public static void Report()
    {
        hasFailed = true;
        MainThread.Post(() => Failed?.Invoke());
    }

    /// <summary>From any thread, after a save of the document has failed.</summary>
    /// <param name="saveAgain">Saves the document as it then stands; run on the main thread until it succeeds.</param>
    public static void Report(string document, Action saveAgain)
    {
        unsaved[document] = saveAgain;
        Report();
    }

    /// <summary>From any thread, after the document has been saved.</summary>
    public static void Saved(string document) => unsaved.TryRemove(document, out _);

    /// <summary>Once a frame: saves again what is still unsaved, when it is time.</summary>
    internal static void RetryWhenDue()
    {
        if (unsaved.IsEmpty)
        {
            retryDue = null;
            return;
        }

        retryDue ??= Clock.RealTime + RetrySeconds;
        if (retryDue > Clock.RealTime)
            return;

        retryDue = null;
        foreach (var saveAgain in unsaved.Values)
            Log.Guard(saveAgain);
    }
}
