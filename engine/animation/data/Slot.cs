namespace Tuckaway.Engine;

/// <summary>A place on a bone that shows one attachment at a time.</summary>
/// <param name="Name">Unique among the skeleton's slots.</param>
/// <param name="Bone">The bone that carries it.</param>
/// <param name="Attachment">The name of what it shows in the set-up pose; null for nothing.</param>
public sealed record Slot(string Name, string Bone, string? Attachment = null)
{
    public Color Color { get; init; } = Color.White;
}
