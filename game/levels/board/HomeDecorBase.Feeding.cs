namespace Tuckaway.Game;

// The plan by which stickers are offered: page by page, and within a page group by group.
public abstract partial class HomeDecorBase
{
    private const int GroupSize = 3;
    private const int GroupsPerPage = 6;

    /// <summary>The pages. Left empty, they are made from <see cref="items"/> in order.</summary>
    public List<SpawnOrderParent> spawnOrders = [];

    /// <summary>The places whose hints are fainter.</summary>
    public List<PlacementBase> hardItems = [];

    private readonly List<SpawnOrder> shadowOrder = [];

    /// <summary>For each page, the index of its last group in <see cref="shadowOrder"/>.</summary>
    private readonly List<int> parentEndIndices = [];

    private int shadowOrderIndex;
    private int currentShadowProgress;

    /// <summary>The only stickers that the board accepts now; none after the last group.</summary>
    public IReadOnlyList<ItemBase> CurrentGroup =>
        shadowOrderIndex < shadowOrder.Count ? shadowOrder[shadowOrderIndex].items : [];

    public bool CanPlace(ItemBase item) => CurrentGroup.Contains(item);

    /// <summary>The sticker's own place or, when a twin has taken that, another that is free for it.</summary>
    public PlacementBase? FreePlaceOf(ItemBase item) => GetParentPlacement(item.Node.Name) switch
    {
        { isDone: true } => placements.Find(place => place.CheckCanPlace(item.id)),
        var own => own,
    };

    /// <summary>Takes a sticker out of the tray's plan to lie loose in the world.</summary>
    public virtual bool SpawnItem(ItemBase itemToSpawn)
    {
        var groups = spawnOrders.SelectMany(page => page.spawnOrders);
        groups.FirstOrDefault(group => group.items.Contains(itemToSpawn))?.items.Remove(itemToSpawn);
        itemToCheckPos.Add(itemToSpawn);
        return true;
    }

    public void AutoAddSpawnOrder()
    {
        if (spawnOrders.Count > 0)
            return;
        var groups = items.Where(item => item.Exists()).Chunk(GroupSize)
            .Select(group => new SpawnOrder { items = [.. group] });
        spawnOrders = [.. groups.Chunk(GroupsPerPage).Select(page => new SpawnOrderParent { spawnOrders = [.. page] })];
    }

    private void SetupShadow()
    {
        foreach (var page in spawnOrders)
        {
            shadowOrder.AddRange(page.spawnOrders.Select(group => new SpawnOrder { items = [.. group.items] }));
            parentEndIndices.Add(shadowOrder.Count - 1);
        }
    }

    /// <summary>Shows the hints of the current group.</summary>
    private void AddShadow()
    {
        foreach (var item in CurrentGroup)
        {
            var place = FreePlaceOf(item);
            DebugSystem.Log($"placement {place}");
            place?.SpawnHintObj(item, level.hardItemScale, hardItems.Contains(place));
        }
    }

    /// <summary>Moves on past every group that is complete, turning the tray's pages on the way.</summary>
    private void CheckAddShadow()
    {
        if (!IsInPlay)
            return;

        while (shadowOrderIndex < shadowOrder.Count && CurrentGroup.All(item => item.isDone))
        {
            bool endsPage = parentEndIndices.Contains(shadowOrderIndex++);
            if (endsPage && shadowOrderIndex < shadowOrder.Count)
                uiGameplay?.SwitchPanel(++currentShadowProgress);
            AddShadow();
        }

        CheckCanHint();
    }
}
