namespace Tuckaway.StandIns;

/// <summary>When a full-screen ad may be left, and when it leaves by itself, in seconds from its start.</summary>
public sealed record AdTiming(float CloseButtonAfter, float Lifetime)
{
    /// <summary>No test ad stays in the player's way for longer.</summary>
    public const float Longest = 10;

    public const float UntilReward = 5;

    public static readonly AdTiming Standard = new(CloseButtonAfter: 1, Longest);

    /// <summary>A native ad's timing, from the arguments of its show command.</summary>
    public static AdTiming Native(bool hasCloseButton, int secondsToClose, int closeButtonDelayMs) => new(
        hasCloseButton ? closeButtonDelayMs / 1000f : float.PositiveInfinity,
        secondsToClose > 0 ? MathF.Min(secondsToClose, Longest) : Longest);
}
