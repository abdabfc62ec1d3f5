namespace Tuckaway.Game;

/// <summary>An opening in the end of a solid, as in a mug or a bath.</summary>
/// <param name="Rim">The thickness of the wall around it.</param>
/// <param name="Depth">How far down its bottom, or the surface of what fills it, lies.</param>
/// <param name="Filling">The colour seen there.</param>
internal sealed record Hollow(float Rim, float Depth, Color? Filling);
