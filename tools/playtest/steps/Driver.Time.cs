using System.Runtime.CompilerServices;

namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    [Step]
    public void Wait(float seconds)
    {
        Launch();
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            Step();
    }

    /// <summary>Runs until the condition holds.</summary>
    /// <param name="expectation">What was awaited, for the message of a failure.</param>
    public void Until(
        Func<bool> condition,
        float seconds = DefaultLimitSeconds,
        [CallerArgumentExpression(nameof(condition))] string expectation = "")
    {
        Launch();
        for (double end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime >= end)
                throw Failure($"Waited {seconds} s in vain for {expectation}");
        }
    }

    /// <summary>Runs until a component of the class is on a live node, and returns it.</summary>
    public T Until<T>(float seconds = DefaultLimitSeconds) where T : Component
    {
        Until(typeof(T), seconds);
        return Scenes.Find<T>()!;
    }

    public void Gone<T>(float seconds = DefaultLimitSeconds) where T : Component => Gone(typeof(T), seconds);

    [Step]
    public void Until(Type type, float seconds = DefaultLimitSeconds) =>
        Until(() => Members.LiveInstance(type) is not null, seconds, type.Name);

    [Step]
    public void Gone(Type type, float seconds = DefaultLimitSeconds) =>
        Until(() => Members.LiveInstance(type) is null, seconds, $"{type.Name} to go");

    /// <summary>Minimises the game for a while.</summary>
    [Step]
    public void Away(float seconds)
    {
        Launch();
        Runtime.SetFocused(false);
        Runtime.SetPaused(true);
        if (simulatedTime is null)
            Wait(seconds);
        else
            simulatedTime.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.SetPaused(false);
        Runtime.SetFocused(true);
        Step();
    }
}
