namespace Tuckaway.Engine;

/// <summary>Makes tweens and finds them again. A target is what the tween changes; it may be null.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    public static Tween Between(object? target, float from, float to, float seconds, Action<float> write) =>
        To(target, () => from, write, to, seconds);

    public static Tween To(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        Custom(target, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    public static Tween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        Custom(target, seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    public static Tween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Custom(target, seconds, read, (from, t) => write(Vector3.Lerp(from, to, t)));

    public static Tween To(object? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        Custom(target, seconds, read, (from, t) => write(Color.Lerp(from, to, t)));

    /// <param name="write">Receives the start value and the eased progress.</param>
    public static Tween Custom<T>(object? target, float seconds, Func<T> read, Action<T, float> write) =>
        new ValueTween<T>(target, seconds, read, write);

    /// <summary>Calls the action later, by default whatever the time scale is.</summary>
    public static Tween Delay(float seconds, Action action, bool unscaled = true) =>
        Custom(null, seconds, static () => 0, static (_, _) => { }).Unscaled(unscaled).OnComplete(action);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween with this target or id.</summary>
    public static void Kill(object targetOrId, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsNested || !All[i].Matches(targetOrId))
                continue;
            if (complete)
                All[i].Complete();
            All[i].Kill();
        }
    }

    public static void KillAll() => All.ForEach(tween => tween.Kill());

    public static bool IsTweening(object targetOrId) => All.Exists(tween => tween.IsActive && tween.Matches(targetOrId));

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (!All[i].IsNested)
                All[i].Advance();
        }

        All.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
