namespace GamePlugins;

/// <summary>How a popup or a screen comes or goes.</summary>
/// <param name="Length">In seconds of game time.</param>
/// <param name="Pose">Sets the view's node as it is at a progress from 0 to 1.</param>
public sealed record ViewClip(float Length, Action<Node, float> Pose)
{
    public static readonly ViewClip FadeIn =
        new(0.2f, (node, progress) => node.GetOrAdd<CanvasGroup>().Alpha = progress);


    public static readonly ViewClip FadeOut = new(FadeIn.Length, (node, progress) => FadeIn.Pose(node, 1 - progress));
}
