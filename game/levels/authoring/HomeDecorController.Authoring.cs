namespace Tuckaway.Game;

public sealed partial class HomeDecorController
{
    /// <summary>Sorts both lists by id. Twins keep their order.</summary>
    public void SortItemAndPlacement() =>
        (items, placements) = ([.. items.OrderBy(item => item.id)], [.. placements.OrderBy(place => place.id)]);
}
