namespace Tuckaway.Game;

/// <summary>A group of stickers for a board with depth. No board uses it.</summary>
public sealed class SpawnOrder3D
{
    public List<ItemBase> items = [];
}
