namespace Tuckaway.Game;

/// <summary>The least of a level, for trying out an idea.</summary>
public class LevelBase : Component
{
    public List<Placement> allPlacements = [];
    public List<Item> allItems = [];
    public List<SpawnOrder> spawnOrders = [];

    /// <summary>Called before the first frame.</summary>
    public virtual void Init()
    {
    }

    protected override void OnFirstFrame() => Init();
}
