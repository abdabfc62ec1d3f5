namespace Tuckaway.Game;

/// <summary>Marks a furnishing of a building.</summary>
public sealed class InteriorObject : Component;
