namespace Tuckaway.Engine;

/// <summary>One playing of an animation on a track.</summary>
public sealed class Playback : ICopiedWithOwner
{
    internal Playback(int track, AnimationClip animation, bool loop) =>
        (Track, Animation, Loop) = (track, animation, loop);

    public int Track { get; }
    public AnimationClip Animation { get; }
    public bool Loop { get; }

    /// <summary>Seconds since it began. It may be set, to jump.</summary>
    public float Time { get; set; }

    /// <summary>The seconds over which it takes over from what the track played before.</summary>
    public float MixDuration { get; set; }

    internal Playback? Previous { get; set; }
    internal Playback? Next { get; set; }
    private bool HasEnded { get; set; }

    /// <summary>Seconds since the animation, or its latest loop, ended.</summary>
    internal float Overshoot => Loop ? ClipTime : Time - Animation.Duration;

    private bool Repeats => Loop && Animation.Duration > 0;
    private float ClipTime => Repeats ? Time % Animation.Duration : Math.Min(Time, Animation.Duration);

    /// <summary>Lets time pass; true when that ended the animation or one of its loops.</summary>
    internal bool Advance(float seconds)
    {
        float before = Time;
        Time += seconds;
        Previous?.Advance(seconds);
        if (Time >= MixDuration)
            Previous = null;

        if (Repeats)
            return (int)(Time / Animation.Duration) > (int)(before / Animation.Duration);

        bool hadEnded = HasEnded;
        HasEnded = Time >= Animation.Duration;
        return HasEnded && !hadEnded;
    }

    internal void Apply(Pose pose, float weight)
    {
        float share = Previous is null || Time >= MixDuration ? 1 : Time / MixDuration;
        if (share < 1)
            Previous?.Apply(pose, weight * (1 - share));

        Animation.Apply(pose, ClipTime, weight * share);
    }
}
