namespace Tuckaway.Game;

/// <summary>What is there before the first sticker.</summary>
/// <param name="Drawing">Floors, walls, scenery and shadow.</param>
/// <param name="Bounds">The part of the page that it takes up, without the shadow.</param>
/// <param name="Regions">The floors and walls.</param>
/// <param name="Ledges">The tops of its pieces, on which things can stand.</param>
/// <param name="Mood">The colours behind it.</param>
internal sealed record Stage(Drawing Drawing, Rect Bounds, IReadOnlyList<Region> Regions, Box[] Ledges, Mood Mood);
