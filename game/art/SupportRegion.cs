namespace Tuckaway.Game;

/// <summary>A floor or a wall of a room, as a polygon in world units.</summary>
public sealed record SupportRegion(Mount Mount, Vector2[] Polygon);
