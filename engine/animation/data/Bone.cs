namespace Tuckaway.Engine;

/// <summary>A joint of a skeleton in its set-up pose, relative to its parent. Degrees turn anticlockwise.</summary>
public sealed record Bone(string Name, string? Parent = null, Vector2 Position = default, float Rotation = 0)
{
    public Vector2 Scale { get; init; } = Vector2.One;
}
