namespace Tuckaway.Engine;

/// <summary>How far the animations have moved a bone from its set-up pose.</summary>
internal struct BonePose
{
    public Vector2 Position;
    public float Rotation;

    /// <summary>The scale factor less one, so that animations add up and zero means none.</summary>
    public Vector2 Stretch;
}
