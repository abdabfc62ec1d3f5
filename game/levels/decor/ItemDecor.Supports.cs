namespace Tuckaway.Game;

public sealed partial class ItemDecor
{
    private static readonly List<Collider> Hits = [];

    /// <summary>The regions that it offers to others, each on a child node with the layer of its kind.</summary>
    public List<Collider> regionColliders = [];

    /// <summary>What it takes up on its support.</summary>
    public required PolygonCollider areaCollider;

    /// <summary>The point, in its own space, that must lie on a region.</summary>
    public Vector3 bottomPoint;

    /// <summary>The items that stand directly on it.</summary>
    public readonly List<ItemDecor> itemPlaced = [];

    /// <summary>The support that it stands on.</summary>
    public ItemDecor? itemCanPlace { get; private set; }

    private Vector2 Foot => Node.ToWorld(bottomPoint).XY;
    private int RegionMask => type == DecorType.Normal ? 0 : Layers.MaskOf(Layers.RegionsOf(type));

    /// <summary>Itself and all that it carries, at any depth; a support comes before what stands on it.</summary>
    public IEnumerable<ItemDecor> WithLoad() => itemPlaced.SelectMany(carried => carried.WithLoad()).Prepend(this);

    /// <summary>Whether it is that item or is carried by it, at any depth.</summary>
    public bool IsPartOf(ItemDecor item) => this == item || itemCanPlace?.IsPartOf(item) == true;

    /// <summary>Whether one of its regions, of the right kind, holds the item's bottom point.</summary>
    public bool LiesUnder(ItemDecor item) => regionColliders.Exists(region =>
        (Layers.MaskOf(region.Node.Layer) & item.RegionMask) != 0 && region.Contains(item.Foot));

    /// <summary>The topmost support that would take it where it is now.</summary>
    public ItemDecor? FindSupport()
    {
        ItemDecor? topmost = null;
        foreach (var region in Colliders.AllAt(Foot, RegionMask, Hits))
        {
            if (region.Node.GetAbove<ItemDecor>() is { } support && support.IsPlaceable(this) &&
                (topmost is null || support.spriteRenderer.SortingOrder >= topmost.spriteRenderer.SortingOrder))
                topmost = support;
        }

        return topmost;
    }

    /// <summary>Whether the other's footprint is clear of everything that this support carries.</summary>
    public bool IsPlaceable(ItemDecor other) => !IsPartOf(other) && IsLoadClearOf(other);

    /// <summary>Leaves its support for another, or for none.</summary>
    public void StandOn(ItemDecor? support)
    {
        itemCanPlace?.itemPlaced.Remove(this);
        itemCanPlace = support;
        support?.itemPlaced.Add(this);
    }

    // At any depth, or a chair on a rug would take up no room on the floor beside it.
    private bool IsLoadClearOf(ItemDecor other)
    {
        foreach (var standing in itemPlaced)
        {
            if (standing == other)
                continue;
            if (standing.overCollider.Overlaps(other.areaCollider) || !standing.IsLoadClearOf(other))
                return false;
        }

        return true;
    }
}
