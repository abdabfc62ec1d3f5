namespace Tuckaway.Game;

// Checks and repairs for a board that is put together by hand. The checks report to the log.
public abstract partial class HomeDecorBase
{
    private IEnumerable<ItemBase> Stickers => items.Where(item => item.Exists());

    /// <summary>Gives each place the id of the sticker of its name.</summary>
    public void UpdatePlacementID()
    {
        foreach (var place in placements)
            place.id = Stickers.FirstOrDefault(item => item.Node.Name == place.Node.Name)?.id ?? place.id;
    }

    public void ClearNull() => RemoveMissing(items);

    /// <summary>Destroys this board's stickers whose names the other board has too.</summary>
    public void ClearDuplicateItem(HomeDecorBase homeDecor)
    {
        ClearNull();
        homeDecor.ClearNull();
        var taken = homeDecor.items.Select(item => item.Node.Name).ToHashSet();
        foreach (var item in items.Where(item => taken.Contains(item.Node.Name)))
            item.Node.DestroyNow();
        ClearNull();
    }

    /// <summary>Warns unless the plan offers each of the board's stickers once, and no others.</summary>
    public void CheckVarSpawnOrder()
    {
        var planned = spawnOrders.SelectMany(page => page.Items).Where(item => item.Exists()).ToList();
        foreach (var item in Stickers.Except(planned))
            Log.Warning($"[Missing] spawnOrderItems is missing item: {item.Node.Name}");
        foreach (var item in planned.Except(items))
            Log.Warning($"[Extra] spawnOrderItems contains extra item: {item.Node.Name}");
        foreach (var (item, times) in planned.CountBy(item => item).Where(count => count.Value > 1))
            Log.Warning($"[Duplicate] Item '{item.Node.Name}' appears {times} times in spawnOrderItems");
    }

    /// <summary>Lists the animated stickers.</summary>
    public void CheckHaveAnim()
    {
        foreach (var item in Stickers.OfType<Item>().Where(item => item.actions.FirstOf(OnDone.RunAnim) is not null))
            Log.Warning($"Item have anim izzzzz: {item.id}");
    }

    /// <summary>Clears away what destroyed stickers have left behind: their entries and their places.</summary>
    public void ClearMissingItemsAndPlacements()
    {
        ClearNull();
        foreach (var page in spawnOrders)
        {
            page.spawnOrders.ForEach(group => RemoveMissing(group.items));
            page.spawnOrders.RemoveAll(group => group.items.Count == 0);
        }

        spawnOrders.RemoveAll(page => page.spawnOrders.Count == 0);
        foreach (var place in Node.GetAllBelow<PlacementBase>(includeInactive: true))
        {
            if (!items.Exists(item => item.id == place.id))
                place.Node.DestroyNow();
        }

        RemoveMissing(placements);
        foreach (var step in items.OfType<Item>().SelectMany(item => item.actions))
            RemoveMissing(step.placements);
    }

    private static void RemoveMissing<T>(List<T> list) where T : SceneObject =>
        list.RemoveAll(entry => !entry.Exists());
}
