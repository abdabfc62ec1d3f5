/*
 * Turns the values of one track into timelines for an animation clip, with Keys spreading them
 * over its duration.
 */
namespace Tuckaway.Game;

/// <summary>The values, evenly spread over an animation, that one channel of one bone passes through.</summary>
internal sealed record Track(string Animation, float Seconds, string Bone, Channel Channel, float[] Values)
{
    public bool IsLinear { get; init; }

    /// <summary>
    /// Channels that move one axis leave the other neutral, 0 for a shift and 1 for a scale. Alpha
    /// tints slots instead of bones, so it gives one timeline for each layer of the bone.
    /// </summary>
    public IEnumerable<Timeline> ToTimelines(IEnumerable<Slot> slots) => Channel switch
    {
        Channel.Spin => [Timeline.Rotate(Bone, Keys(value => value))],
        Channel.X => [Timeline.Translate(Bone, Keys(value => new Vector2(value, 0)))],
        Channel.Y => [Timeline.Translate(Bone, Keys(value => new Vector2(0, value)))],
        Channel.Scale => [Timeline.Scale(Bone, Keys(value => new Vector2(value)))],
        Channel.Sx => [Timeline.Scale(Bone, Keys(value => new Vector2(value, 1)))],
        Channel.Sy => [Timeline.Scale(Bone, Keys(value => new Vector2(1, value)))],
        _ => slots.Where(slot => slot.Bone == Bone)
            .Select(slot => Timeline.Tint(slot.Name, Keys(Color.White.WithAlpha))),
    };

    /// <summary>
    /// Needs two values or more, which Rig.ReadTrack ensures. Four values over 0.5 seconds fall at
    /// 0, 0.167, 0.333 and 0.5.
    /// </summary>
    private Keyframe<T>[] Keys<T>(Func<float, T> convert) =>
    [
        .. Values.Select((value, i) => new Keyframe<T>(
            Seconds * i / (Values.Length - 1), convert(value), IsLinear ? Ease.Linear : Ease.InOutSine)),
    ];
}
