namespace Tuckaway.Game;

/// <summary>A floor or a wall of a stage.</summary>
/// <param name="Mount">What it can carry.</param>
/// <param name="Corners">Its outline in room units.</param>
internal sealed record Region(Mount Mount, Vector3[] Corners)
{
    public Box Extent { get; } = Box.Around(Corners);
}
