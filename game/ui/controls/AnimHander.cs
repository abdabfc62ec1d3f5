namespace Tuckaway.Game;

/// <summary>Steers a skeleton of the interface.</summary>
public sealed class AnimHander : AnimHanderBase
{
    protected override AnimationPlayer? Player => Node.Get<SkeletonGraphic>()?.Player;
}
