namespace Tuckaway.Engine;

/// <summary>How one property of one bone or slot changes during an animation.</summary>
public abstract class Timeline(string target)
{
    /// <summary>The name of the bone or slot.</summary>
    public string Target { get; } = target;

    /// <summary>The time of the last key.</summary>
    public abstract float Duration { get; }

    internal bool DrivesSlot { get; private init; }

    /// <summary>Moves a bone by offsets from its set-up position.</summary>
    public static Timeline Translate(string bone, params Keyframe<Vector2>[] keys) =>
        new Keyed<Vector2>(bone, keys, Vector2.Lerp, static (pose, name, offset, weight) =>
            pose.BoneNamed(name).Position += offset * weight);

    /// <summary>Turns a bone by degrees from its set-up rotation.</summary>
    public static Timeline Rotate(string bone, params Keyframe<float>[] keys) =>
        new Keyed<float>(bone, keys, float.Lerp, static (pose, name, degrees, weight) =>
            pose.BoneNamed(name).Rotation += degrees * weight);

    /// <summary>Multiplies a bone's set-up scale.</summary>
    public static Timeline Scale(string bone, params Keyframe<Vector2>[] keys) =>
        new Keyed<Vector2>(bone, keys, Vector2.Lerp, static (pose, name, factor, weight) =>
            pose.BoneNamed(name).Stretch += (factor - Vector2.One) * weight);

    /// <summary>Multiplies a slot's colour.</summary>
    public static Timeline Tint(string slot, params Keyframe<Color>[] keys) =>
        new Keyed<Color>(slot, keys, Color.Lerp, static (pose, name, color, weight) =>
            pose.FindSlot(name)!.AddTint(color, weight))
        { DrivesSlot = true };

    /// <summary>Switches a slot to the attachment that each key names; null shows nothing.</summary>
    public static Timeline Attach(string slot, params Keyframe<string?>[] keys) =>
        new Keyed<string?>(slot, keys, static (from, _, _) => from, static (pose, name, attachment, weight) =>
            pose.FindSlot(name)!.Switch(attachment, weight))
        { DrivesSlot = true };

    internal abstract void Apply(Pose pose, float time, float weight);

    private sealed class Keyed<T>(
        string target, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<Pose, string, T, float> apply)
        : Timeline(target)
    {
        private readonly Keyframe<T>[] keys = keys.Length > 0
            ? [.. keys.OrderBy(key => key.Time)]
            : throw new ArgumentException($"A timeline of '{target}' has no keys.");

        public override float Duration => keys[^1].Time;

        internal override void Apply(Pose pose, float time, float weight) => apply(pose, Target, ValueAt(time), weight);

        private T ValueAt(float time)
        {
            int next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;

            if (next == 0 || next == keys.Length)
                return keys[Math.Max(next - 1, 0)].Value;

            var (from, to) = (keys[next - 1], keys[next]);
            float share = (time - from.Time) / (to.Time - from.Time);
            return blend(from.Value, to.Value, EaseEvaluator.Evaluate(to.Ease, share));
        }
    }
}
