namespace Tuckaway.Engine;

/// <summary>
/// An animated figure in the interface, in canvas units around its widget's pivot. It moves in game time, and may be
/// set up while it is hidden.
/// </summary>
public sealed class SkeletonGraphic(SkeletonData data) : Graphic
{
    public AnimationPlayer Player { get; } = new(data);
    public Pose Pose => Player.Pose;
    public SkeletonData Data => Pose.Data;

    protected internal override void Draw(Painter painter) => Pose.Draw(painter, Color);

    protected override void OnFrame() => Player.Advance(Clock.Delta);
}
