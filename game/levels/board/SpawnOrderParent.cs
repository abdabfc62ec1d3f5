namespace Tuckaway.Game;

/// <summary>The groups that share one page of the tray.</summary>
public sealed class SpawnOrderParent
{
    public List<SpawnOrder> spawnOrders = [];

    public IEnumerable<ItemBase> Items => spawnOrders.SelectMany(group => group.items);
}
