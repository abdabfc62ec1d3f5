namespace Tuckaway.Game;

/// <summary>
/// A fixed run of animations on game time, started before the first frame, that ends in an idle loop.
/// </summary>
public abstract class VipIntro : Component
{
    public required SkeletonRenderer skeletonAnimation;
    public float delayStart;

    protected override void OnFirstFrame() => StartTask(Scenario().Prepend(Wait.Seconds(delayStart)));

    protected abstract IEnumerable<Wait> Scenario();

    protected void Loop(string animation) => skeletonAnimation.Player.Play(animation, loop: true);

    /// <returns>The wait for its end.</returns>
    protected Wait PlayOnce(string animation) =>
        Wait.Seconds(skeletonAnimation.Player.Play(animation).Animation.Duration);
}
