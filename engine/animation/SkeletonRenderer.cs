namespace Tuckaway.Engine;

/// <summary>An animated figure in the world. It moves in game time, and may be set up while it is hidden.</summary>
public sealed class SkeletonRenderer(SkeletonData data) : Renderer
{
    public AnimationPlayer Player { get; } = new(data);
    public Pose Pose => Player.Pose;
    public SkeletonData Data => Pose.Data;

    /// <summary>Multiplies the colours of every slot.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Painter painter) => Pose.Draw(painter, Color);

    protected override void OnFrame() => Player.Advance(Clock.Delta);
}
