namespace Tuckaway.Engine;

/// <summary>A picture that a slot can show, with its pivot at <paramref name="Position"/> on the slot's bone.</summary>
public sealed record Attachment(string Slot, string Name, Sprite Sprite, Vector2 Position = default, float Rotation = 0)
{
    public Vector2 Scale { get; init; } = Vector2.One;
}
