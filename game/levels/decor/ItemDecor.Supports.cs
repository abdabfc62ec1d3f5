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

    /// <summary>A floor covering, a rug: it lies under what stands on a floor and takes no room from it.</summary>
    public bool isFlat;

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

    /// <summary>Whether it lies on a floor, directly or on other floor coverings, and so under all else.</summary>
    public bool IsUnderfoot => isFlat && (itemCanPlace?.isCanMove != true || itemCanPlace.IsUnderfoot);

    /// <summary>Whether one of its regions, of the right kind, holds the item's bottom point.</summary>
    public bool LiesUnder(ItemDecor item) => regionColliders.Exists(region =>
        IsFor(region, item) && region.Contains(item.Foot));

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

    /// <summary>
    /// Whether the other's footprint is clear of everything that this support carries and, when this is an item, is
    /// no larger than the region under the other's bottom point: a rug is not laid on a table top.
    /// </summary>
    public bool IsPlaceable(ItemDecor other) =>
        !IsPartOf(other) && (!isCanMove || HasRoomFor(other)) && IsLoadClearOf(other);

    /// <summary>Leaves its support for another, or for none.</summary>
    public void StandOn(ItemDecor? support)
    {
        itemCanPlace?.itemPlaced.Remove(this);
        itemCanPlace = support;
        support?.itemPlaced.Add(this);
    }

    private static bool IsFor(Collider region, ItemDecor item) =>
        (Layers.MaskOf(region.Node.Layer) & item.RegionMask) != 0;

    // By area and not by outline, so that a lamp may still stand at the very edge of a table, and a pile of books on
    // a shelf that is not as deep as they are.
    private bool HasRoomFor(ItemDecor item)
    {
        foreach (var region in regionColliders)
        {
            if (IsFor(region, item) && region.Contains(item.Foot) && item.areaCollider.Area <= region.Area)
                return true;
        }

        return false;
    }

    // At any depth, or a chair on a rug would take up no room on the floor beside it. A rug and what stands on the
    // floor are in two layers, one under the other, and only crowd their own.
    private bool IsLoadClearOf(ItemDecor other)
    {
        foreach (var standing in itemPlaced)
        {
            if (standing == other)
                continue;
            if ((standing.isFlat == other.isFlat && standing.overCollider.Overlaps(other.areaCollider)) ||
                !standing.IsLoadClearOf(other))
                return false;
        }

        return true;
    }
}
