namespace Tuckaway.Engine;

/// <summary>
/// Plays animations on a pose. Each track plays one at a time, and the tracks' movements add up. An animation that
/// does not loop holds its last frame.
/// </summary>
public sealed class AnimationPlayer(SkeletonData data) : ICopiedWithOwner
{
    private readonly List<Playback?> tracks = [];

    /// <summary>Raised when an animation reaches its end, and at the end of every loop.</summary>
    public event Action<Playback>? Completed;

    public Pose Pose { get; } = new(data);
    public float TimeScale { get; set; } = 1;

    public Playback? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Starts an animation now, in place of whatever the track plays or has queued.</summary>
    /// <exception cref="ArgumentException">The skeleton has no such animation.</exception>
    public Playback Play(string animation, bool loop = false, int track = 0)
    {
        var playback = Prepare(animation, loop, track);
        Begin(playback);
        Apply();
        return playback;
    }

    /// <summary>Plays an animation once the last one on the track has completed.</summary>
    /// <exception cref="ArgumentException">The skeleton has no such animation.</exception>
    public Playback Enqueue(string animation, bool loop = false, int track = 0)
    {
        if (Current(track) is not { } last || (last is { Next: null, Loop: false } && last.Overshoot >= 0))
            return Play(animation, loop, track);

        while (last.Next is not null)
            last = last.Next;

        return last.Next = Prepare(animation, loop, track);
    }

    /// <summary>Empties a track. With no track left playing, the pose stays as it is.</summary>
    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            tracks[track] = null;
    }

    public void ClearTracks() => tracks.Clear();

    public void Advance(float seconds)
    {
        for (int track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } playback && playback.Advance(seconds * TimeScale))
                Complete(playback);
        }

        Apply();
    }

    /// <summary>Brings the pose up to date with the tracks.</summary>
    public void Apply()
    {
        if (tracks.TrueForAll(static playback => playback is null))
            return;

        Pose.ClearAnimation();
        foreach (var playback in tracks)
            playback?.Apply(Pose, 1);
    }

    private Playback Prepare(string animation, bool loop, int track) =>
        new(track, data.FindAnimation(animation) ?? throw new ArgumentException($"No animation '{animation}'."), loop);

    private void Begin(Playback playback)
    {
        while (tracks.Count <= playback.Track)
            tracks.Add(null);

        playback.Previous = tracks[playback.Track];
        tracks[playback.Track] = playback;
    }

    private void Complete(Playback playback)
    {
        // The queue moves on first, so that a listener who starts something else has the last word.
        if (playback.Next is { } next)
        {
            next.Time = playback.Overshoot;
            Begin(next);
        }

        Completed?.Invoke(playback);
    }
}
