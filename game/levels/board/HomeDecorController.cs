namespace Tuckaway.Game;

/// <summary>The board of the game's levels. It judges drops.</summary>
public sealed partial class HomeDecorController : HomeDecorBase
{
    /// <summary>How far from its place, in world units, a sticker may be dropped.</summary>
    public const float DropReach = 1.5f;

    private const int HighestPlacedOrder = 99;
    private const float BackgroundFadeTime = 1;

    /// <summary>How far beside a loose sticker a touch still picks it.</summary>
    public float maxPos = 0.3f;

    /// <summary>A picture behind the board that only a replay shows.</summary>
    public SpriteRenderer? bg;

    private int indexOrderLayer = HighestPlacedOrder;

    public override void SetUp(Level level, UIScreenSicker uiGameplay)
    {
        base.SetUp(level, uiGameplay);
        foreach (var item in items)
            item.Init(this);
        bg?.Color = bg.Color.WithAlpha(0);
        bg?.Node.Active = false;
    }

    public override int GetMaxProcess() => items.Count;

    public override void OnLevelDone()
    {
        foreach (var item in items)
            item.OnLevelDone();
    }

    public override void InitReplay(bool isFadeBG)
    {
        base.InitReplay(isFadeBG);
        if (!isFadeBG || bg is null)
            return;
        bg.Color = bg.Color.WithAlpha(0);
        bg.FadeTo(1, BackgroundFadeTime);
    }

    public override void CheckPlacement(ItemBase item)
    {
        var place = placements.Where(place => place.CheckCanPlace(item.id)).MinBy(DistanceTo);
        if (place is null || DistanceTo(place) > DropReach || !CanPlace(item) || !item.CheckPlacementIsDone())
        {
            item.ResetDrag();
            return;
        }

        itemToCheckPos.Remove(item);
        item.SetPos(place);
        place.OnPlace();
        OnPlaceItem();

        float DistanceTo(PlacementBase candidate) =>
            Vector2.Distance(item.Node.Position.XY, candidate.Node.Position.XY);
    }

    /// <summary>A drawing order above every one handed out before.</summary>
    public int GetOrderLayer() => ++indexOrderLayer;

    /// <summary>The loose sticker that a touch at the point means, if any.</summary>
    public Item? GetNearestItem(Vector3 pos)
    {
        var nearest = itemToCheckPos.OfType<Item>().Where(item => item.isDoneSpawn && !item.isDone).MinBy(DistanceTo);
        return nearest is not null && DistanceTo(nearest) < maxPos ? nearest : null;

        float DistanceTo(Item item) => Vector2.Distance(pos.XY, item.poly.ClosestPoint(pos.XY));
    }

    /// <summary>The highest drawing order of the board's places.</summary>
    public int MaxId() => placements.OfType<Placement>().Select(place => place.layerID).Append(0).Max();
}
