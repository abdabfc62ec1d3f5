using Tuckaway.Game;

namespace Tuckaway.Playtest;

public sealed partial class Driver
{
    private const float SpotSpacing = 0.2f;
    private const int SpotsToEachSide = 120;

    /// <summary>Long enough for an item to catch up with the pointer, or to peel on.</summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>A spot on the very edge of a region is no good, since no drag is exact.</summary>
    private static readonly Vector2[] Wobbles = [default, new(0.03f, 0), new(-0.03f, 0), new(0, 0.03f), new(0, -0.03f)];

    private static DecorHome? OpenRoom => LevelController.Current?.currentDecor.OrNull();
    private static Camera WorldView => CamCtrl.Instance.mainCamera;

    /// <summary>Offsets from a point, the shortest first.</summary>
    private static Vector2[] Surroundings => field ??=
    [
        .. from x in Enumerable.Range(-SpotsToEachSide, 2 * SpotsToEachSide + 1)
           from y in Enumerable.Range(-SpotsToEachSide, 2 * SpotsToEachSide + 1)
           orderby x * x + y * y
           select new Vector2(x, y) * SpotSpacing,
    ];

    /// <summary>Drags items from a room's tray, each as near as it can to its place in the finished picture.</summary>
    [Step]
    public void Furnish(int count = int.MaxValue)
    {
        UntilPastAds(() => IsReady && OpenRoom is not null && !CamCtrl.Instance.IsMoving, "a room to furnish");
        if (CamCtrl.Instance.IsZoomedIn())
            ZoomOut();

        foreach (var item in OpenRoom!.allItems.Where(item => !item.isPlace).Take(count).ToList())
        {
            Carry(item, FreeSpotFor(item) ?? throw Failure($"The room has no free spot for {item.Node.Name}"));
            if (!item.isPlace)
                throw Failure($"{item.Node.Name} is refused on a free spot");
        }
    }

    /// <summary>Drags an item, from the tray or from the room, until its middle is at a point of the world.</summary>
    public void Carry(ItemDecor item, Vector2 position)
    {
        HoldAt(item, position);
        Release();
        Wait(SettleSeconds);
    }

    /// <summary>As <see cref="Carry"/>, without letting go.</summary>
    public void HoldAt(ItemDecor item, Vector2 position)
    {
        Press(item.isPlace ? PointOnPicture(item) : ScrollTo(item.uIItemDecor));
        var (grabbed, lift) = (item.grip.posDifference, item.grip.offsetDistance);
        var finger = position - (lift > 0 ? grabbed with { Y = lift } : grabbed);
        MoveTo(WorldView.WorldToScreen(finger.WithZ(0)).XY);
        Wait(SettleSeconds);
    }

    /// <summary>Tries the hidden item on each spot, between two frames, and leaves it as it was.</summary>
    private static Vector2? FreeSpotFor(ItemDecor item)
    {
        var (node, home, scale) = (item.Node, item.Node.Position, item.Node.Scale);
        node.Scale = 1;
        var spot = Nearest(IsTidy) ?? Nearest(_ => true);
        (node.Position, node.Scale) = (home, scale);
        return spot;

        Vector2? Nearest(Func<ItemDecor, bool> suits) => Surroundings
            .Select(offset => home.XY + offset)
            .Where(tried => Wobbles.All(wobble => SupportAt(tried + wobble) is { } support && suits(support)))
            .Cast<Vector2?>().FirstOrDefault();

        ItemDecor? SupportAt(Vector2 position)
        {
            node.Position = position.WithZ(0);
            return item.FindSupport();
        }

        bool IsTidy(ItemDecor support) => support.isCanMove || item.areaCollider.Points.All(corner =>
            support.regionColliders.Exists(region => region.Contains(node.ToWorld(corner.WithZ(0)).XY)));
    }

    private Vector2 PointOnPicture(ItemDecor item)
    {
        var inFront = OpenRoom!.itemPlaced.SkipWhile(placed => placed != item).Skip(1).ToList();
        foreach (var point in Surroundings.Select(offset => item.Node.Position.XY + offset))
        {
            if (item.overCollider.Contains(point) && !inFront.Exists(other => other.overCollider.Contains(point)))
                return WorldView.WorldToScreen(point.WithZ(0)).XY;
        }

        throw Failure($"{item.Node.Name} is covered");
    }

    /// <summary>Turns the wheel over the tray until the slot's middle can be pressed, and gives that point.</summary>
    private Vector2 ScrollTo(UIItemDecor slot)
    {
        var tray = OpenRoom!.uIScreenDecor.scrollRect.Widget;
        Until(
            () =>
            {
                if (Sight.PointOn(slot.well) == slot.well.ScreenRect.Min + slot.well.ScreenRect.Size / 2)
                    return true;
                MoveTo(tray.ScreenPosition, frames: 1);
                Wheel(slot.Widget.ScreenPosition.X > tray.ScreenPosition.X ? -2 : 2);
                Wait(SettleSeconds);
                return false;
            },
            DefaultLimitSeconds,
            $"the slot of {slot.Node.Name}");
        return slot.Widget.ScreenPosition;
    }
}
