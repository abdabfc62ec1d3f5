namespace Tuckaway.Engine;

/// <summary>A named movement of a skeleton. It lasts until its last key.</summary>
public sealed class AnimationClip(string name, params Timeline[] timelines)
{
    public string Name { get; } = name;
    public IReadOnlyList<Timeline> Timelines => timelines;
    public float Duration { get; } = timelines.Select(timeline => timeline.Duration).DefaultIfEmpty().Max();

    internal void Apply(Pose pose, float time, float weight)
    {
        foreach (var timeline in timelines)
            timeline.Apply(pose, time, weight);
    }
}
