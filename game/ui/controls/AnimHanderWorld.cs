namespace Tuckaway.Game;

/// <summary>Steers a skeleton of the world.</summary>
public sealed class AnimHanderWorld : AnimHanderBase
{
    private int startLayer;

    protected override AnimationPlayer? Player => anim?.Player;

    private SkeletonRenderer? anim => Node.Get<SkeletonRenderer>();

    /// <summary>Sets the drawing order; 0 or less brings back the one that it started with.</summary>
    public void SetLayer(int layer) => anim?.SortingOrder = layer > 0 ? layer : startLayer;

    protected override void OnCreate() => startLayer = anim?.SortingOrder ?? 0;
}
