namespace Tuckaway.Game;

public abstract partial class HomeDecorBase
{
    private const float ReplayInterval = 0.1f;
    private const float ReplayPause = 0.5f;

    /// <summary>Hides every sticker.</summary>
    public virtual void InitReplay(bool isFadeBG)
    {
        foreach (var item in items)
            item.Node.Scale = 0;
    }

    /// <summary>Pops the stickers onto their places in feeding order, then tells the level.</summary>
    /// <param name="count">Is added to every drawing order.</param>
    /// <returns>The drawing order of the last sticker.</returns>
    public int OnReplayVip(Level level, int count)
    {
        float delay = 0;
        foreach (var item in StandOnPlaces(count))
        {
            level.Delay(delay, item.OnReplay).WithId(this);
            delay += ReplayInterval;
        }

        level.Delay(delay + ReplayPause, level.OnHomePhaseReplayDone).WithId(this);
        return items is [.., Item last] ? last.layerID : 0;
    }

    /// <summary>The same replay as the steps of a timed task, which runs on game time.</summary>
    public IEnumerable<Wait> IEReplay(Level level, int count)
    {
        foreach (var item in StandOnPlaces(count))
        {
            item.OnReplay();
            yield return Wait.Seconds(ReplayInterval);
        }

        yield return Wait.Seconds(ReplayPause);
        level.OnHomePhaseReplayDone();
    }

    /// <summary>Stands each sticker that has a place on it, as it is enumerated.</summary>
    private IEnumerable<ItemBase> StandOnPlaces(int count)
    {
        AutoAddSpawnOrder();
        foreach (var item in spawnOrders.SelectMany(page => page.Items))
        {
            if (!item.Exists() || GetParentPlacement(item.Node.Name) is not { } place)
                continue;
            item.SetData(place, count);
            yield return item;
        }
    }
}
