namespace Tuckaway.Game;

/// <summary>Turns a room's art into its nodes: the stage, its floors and walls, and an item for each sticker.</summary>
public static class RoomBuilder
{
    /// <summary>How far the middle of what the tray leaves free is above the screen's, in screen heights.</summary>
    private const float PlayAreaRise = 0.06f;

    /// <summary>Below every item, so that whatever stands on a floor is preferred to it.</summary>
    private const int FixedOrder = -1;

    /// <param name="name">Is part of the key of the saved layout.</param>
    /// <param name="art">Must outlive the nodes.</param>
    public static Node Build(string name, RoomArt art)
    {
        var room = new DecorHome
        {
            NameKey = art.NameKey,
            viewDefault = Lowered(art.Views.Close),
            viewZoom = Lowered(art.Views.Wide),
            FixedSupports = [.. art.Regions.Select(SupportOf)],
            allItems = [.. art.Items.Select(ItemOf)],
        };

        var node = new Node(name, room) { Children = { LevelBuilder.StageOf(art.Stage) } };
        foreach (var item in room.FixedSupports.Concat(room.allItems))
            node.Children.Add(item.Node);
        return node;
    }

    private static Bounds Lowered(Rect view) => new(view with { Y = view.Y - view.Height * PlayAreaRise });

    private static ItemDecor SupportOf(SupportRegion region)
    {
        var node = new Node(region.Mount.ToString());
        return node.Add(new ItemDecor
        {
            type = DecorType.Normal,
            isCanMove = false,
            spriteRenderer = node.Add(new SpriteRenderer { SortingOrder = FixedOrder }),
            overCollider = node.Add<PolygonCollider>(),
            areaCollider = AddShape(node, "Footprint", [], Layers.Default),
            regionColliders = [AddShape(node, "Region", region.Polygon, Layers.RegionsOf(TypeOf(region.Mount)))],
        });
    }

    private static ItemDecor ItemOf(DecorArt art)
    {
        var node = new Node(art.Name) { LocalPosition = art.Position.WithZ(0) };
        var skeleton = LevelBuilder.AddSkeleton(node, art);
        string? animation = art.Steps.LastOrDefault(step => step.Animation is not null)?.Animation;
        return node.Add(new ItemDecor
        {
            type = TypeOf(art.Mount),
            cst = art.Id,
            icon = art.Icon,
            spriteRenderer = node.Add(new SpriteRenderer(art.Sprite)),
            overCollider = node.Add(new PolygonCollider { Points = art.Collider }),
            areaCollider = AddShape(node, "Footprint", art.Footprint, Layers.Default),
            regionColliders = [.. art.Surfaces.Select(surface => AddShape(node, "Surface", surface, Layers.Floor))],
            bottomPoint = art.BottomPoint.WithZ(0),
            isFlat = art.IsFlat,
            pinchScale = node.Add(new SweepPinchScale { Enabled = false }),
            skeletonAnimation = skeleton,
            action = animation is null
                ? new()
                : new() { type = OnDone.RunAnim, anim = skeleton, animToRun = animation, isRunIdle = true },
        });
    }

    private static PolygonCollider AddShape(Node item, string name, Vector2[] points, int layer)
    {
        var node = new Node(name) { Layer = layer };
        item.Children.Add(node);
        return node.Add(new PolygonCollider { Points = points });
    }

    private static DecorType TypeOf(Mount mount) => mount switch
    {
        Mount.RightWall => DecorType.Wall,
        Mount.LeftWall => DecorType.Wall2,
        _ => DecorType.Floor,
    };
}
