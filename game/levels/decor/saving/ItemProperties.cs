namespace Tuckaway.Game;

/// <summary>The stored pose of a placed item, in the world.</summary>
public sealed record ItemProperties(float x, float y, float z, bool isFlip, float scale);
