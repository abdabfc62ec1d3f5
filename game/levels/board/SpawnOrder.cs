namespace Tuckaway.Game;

/// <summary>A group of stickers that a board accepts at the same time.</summary>
public sealed class SpawnOrder
{
    public List<ItemBase> items = [];
}
