namespace Tuckaway.Engine;

/// <summary>What a timed task waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(float gameSeconds = 0, float realSeconds = 0, Func<bool>? condition = null) =>
        (GameSeconds, RealSeconds, Condition) = (gameSeconds, realSeconds, condition);

    public static Wait NextFrame => default;

    internal float GameSeconds { get; }
    internal float RealSeconds { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(gameSeconds: seconds);

    /// <summary>Real time, whatever the time scale.</summary>
    public static Wait Unscaled(float seconds) => new(realSeconds: seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(TimedTask task) => Until(() => task.IsDone);

    public static Wait For(Operation operation) => Until(() => operation.IsDone);
}
