namespace Tuckaway.Engine;

/// <summary>Tells the game that something the player did could not be stored, so that it can tell the player.</summary>
public static class SaveFailures
{
    private static volatile bool hasFailed;

    /// <summary>Raised on the main thread, at the start of the frame after each failed save.</summary>
    public static event Action? Failed;

    /// <summary>Whether any save has failed in this run, whether or not anyone was listening then.</summary>
    public static bool HasFailed => hasFailed;

    /// <summary>From any thread, after a save has been refused.</summary>
    public static void Report()
    {
        hasFailed = true;
        MainThread.Post(() => Failed?.Invoke());
    }
}
