namespace Tuckaway.Engine;

/// <summary>Tweens, waits and calls on one timeline. Fill it in the frame that makes it; it is linear unless eased.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal Sequence(object? target) : base(target, 0)
    {
    }

    private protected override Ease DefaultEase => Ease.Linear;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Tweens.Delay(0, action));

    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        float time = progress >= 1 ? float.MaxValue : progress * Duration;
        for (int i = 0; i < steps.Count && !IsKilled; i++)
        {
            if (steps[i].Start <= time)
                steps[i].Tween.Seek(time - steps[i].Start);
        }
    }

    private protected override void RestartLoop()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }
}
