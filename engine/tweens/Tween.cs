namespace Tuckaway.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts by itself with the next tween pass, on game time, and reads its start value then.
/// It dies, without completing, when its target, id or owner is a scene object that gets destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Func<float, float>? curve;
    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool isUnscaled;
    private object? id;
    private SceneObject? owner;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private bool hasStarted;
    private bool hasCompleted;
    private int currentLoop;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !IsKilled && !hasCompleted;

    /// <summary>Seconds for one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Set when a sequence has taken the tween over and drives it.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (loops == Forever ? float.PositiveInfinity : Duration * loops);

    private protected abstract Ease DefaultEase { get; }

    private protected bool IsKilled
    {
        get => field || IsGone(Target) || IsGone(id) || IsGone(owner);
        private set;
    }

    private object? Target { get; }

    public Tween Eased(Ease shape) => Set(ref ease, shape);

    /// <param name="shape">From the time to the progress, both from 0 to 1.</param>
    public Tween Eased(Func<float, float> shape) => Set(ref curve, shape);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => Set(ref loops, count).Set(ref loopKind, kind);

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref isUnscaled, unscaled);

    /// <summary>Lets <see cref="Tweens.Kill"/> find the tween by this too.</summary>
    public Tween WithId(object value) => Set(ref id, value);

    /// <summary>Makes the tween die with an object, without <see cref="Tweens.Kill"/> finding it by that.</summary>
    public Tween OwnedBy(SceneObject value) => Set(ref owner, value);

    public Tween OnStart(Action action) => Set(ref started, started + action);

    public Tween OnUpdate(Action action) => Set(ref updated, updated + action);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end and completes; an endless tween is killed.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalDuration);
        Kill();
    }

    internal bool Matches(object key) => key.Equals(Target) || key.Equals(id);

    internal void Advance()
    {
        float delta = isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (delta > 0 || TotalDuration == 0)
            Seek(elapsed += delta);
    }

    /// <summary>Shows the state at a time counted from before the delay, and raises what is due.</summary>
    internal void Seek(double time)
    {
        bool isAtEnd = time >= TotalDuration;
        if (IsKilled || (hasCompleted && isAtEnd) || (time < delay && !hasStarted))
            return;

        try
        {
            hasCompleted = false;
            StartOnce();
            Show(isAtEnd ? loops : Duration == 0 ? 0 : Math.Max(time - delay, 0) / Duration, isAtEnd);
            if (!IsKilled)
                updated?.Invoke();
            if (isAtEnd && !IsKilled)
            {
                hasCompleted = true;
                completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Makes it ready to play again from its first loop, with the start value that it had.</summary>
    internal void Rewind()
    {
        if (hasStarted)
            RestartLoop();
        (hasCompleted, currentLoop) = (false, 0);
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private protected virtual void RestartLoop() => Apply(0);

    private static bool IsGone(object? value) => value is SceneObject { IsDestroyed: true };

    private void StartOnce()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        started?.Invoke();
        Begin();
    }

    private void Show(double loopsPlayed, bool isAtEnd)
    {
        int loop = isAtEnd ? Math.Max(loops - 1, 0) : (int)loopsPlayed;
        if (loop > currentLoop && loopKind == LoopKind.Restart)
        {
            Apply(1);
            RestartLoop();
        }

        currentLoop = loop;
        float t = (float)(loopsPlayed - loop);
        if (loopKind == LoopKind.Yoyo && loop % 2 == 1)
            t = 1 - t;
        Apply(curve?.Invoke(t) ?? EaseEvaluator.Evaluate(ease == Ease.Unset ? DefaultEase : ease, t));
    }

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
