/*
 * Builds a level's node tree from its art. Build hangs the stage under a Base node, then adds one
 * board per phase, with its close and wide views at the same index as the board. BoardOf makes a
 * phase's places before its stickers, because a sticker may depend on the place of a later one.
 * ItemOf gives each sticker its picture, collider and steps, which ActionOf translates. The Level
 * is passed down so that a sound step can ask, when it runs, whether the level is paused.
 */
namespace Tuckaway.Game;

/// <summary>Turns a level's art into its nodes: the stage, and for each phase a board of stickers and places.</summary>
public static class LevelBuilder
{
    public static Node Build(string name, LevelArt art)
    {
        var picture = new Node("Base") { Children = { StageOf(art.Stage) } };
        var level = new Level { baseObj = picture, isRotate = false, hasSharedOrder = true };
        foreach (var phase in art.Phases)
        {
            var board = BoardOf(phase, level);
            picture.Children.Add(board.Node);
            level.phases.Add(board);
            level.viewDefault.Add(new Bounds(phase.Views.Close));
            level.viewZoom.Add(new Bounds(phase.Views.Wide));
        }

        return new Node(name, level) { Children = { picture } };
    }

    /// <summary>The fixed picture, on its backdrop.</summary>
    public static Node StageOf(StageArt stage) =>
        new("Stage", new SpriteRenderer(stage.Sprite) { SortingLayer = Layers.Stage }, new Backdrop(stage.Mood));

    /// <summary>A prop's skeleton on a hidden child of its node; null for a prop that keeps still.</summary>
    public static SkeletonRenderer? AddSkeleton(Node prop, PropArt art)
    {
        if (art.Skeleton is not { } skeleton)
            return null;
        var node = new Node("Anim") { Active = false };
        prop.Children.Add(node);
        return node.Add(new SkeletonRenderer(skeleton));
    }

    private static HomeDecorController BoardOf(PhaseArt phase, Level level)
    {
        // The count is read before Build adds this board, so the first phase is named "Phase 1".
        var board = new Node($"Phase {level.phases.Count + 1}").Add<HomeDecorController>();
        // Names must be unique within a phase, or ToDictionary throws; a dependency on a name
        // outside the phase fails at the lookup below.
        var places = phase.Stickers.ToDictionary(sticker => sticker.Name, PlaceOf);
        foreach (var sticker in phase.Stickers)
        {
            var (item, place) = (ItemOf(sticker, level), places[sticker.Name]);
            item.dependentPlacements = [.. sticker.DependsOn.Select(name => places[name])];
            board.items.Add(item);
            board.placements.Add(place);
            if (sticker.IsHard)
                board.hardItems.Add(place);
            board.Node.Children.Add(place.Node);
            board.Node.Children.Add(item.Node);
        }

        return board;
    }

    private static Placement PlaceOf(StickerArt sticker) =>
        NodeOf(sticker).Add(new Placement { id = sticker.Id, layerID = sticker.Order });

    /// <summary>
    /// The sticker starts with its id as layerID, while its place holds the drawing order: Id 7
    /// with Order 3 gives 7 here and 3 on the place.
    /// </summary>
    private static Item ItemOf(StickerArt sticker, Level level)
    {
        var node = NodeOf(sticker);
        // Made before the actions, since they all share this one skeleton; it is null for a prop
        // that keeps still.
        var skeleton = AddSkeleton(node, sticker);
        return node.Add(new Item
        {
            id = sticker.Id,
            layerID = sticker.Id,
            icon = sticker.Icon,
            spriteRenderer = node.Add(new SpriteRenderer(sticker.Sprite) { SortingLayer = Layers.Unplaced }),
            poly = node.Add(new PolygonCollider { Points = sticker.Collider }),
            actions = [.. sticker.Steps.Select(step => ActionOf(step, skeleton, level))],
            actionsEnd = ActionOf(new StickerStep(0, sticker.EndAnimation, ThenIdle: true), skeleton, level),
        });
    }

    private static Node NodeOf(StickerArt sticker) => new(sticker.Name) { LocalPosition = sticker.Position.WithZ(0) };

    /// <summary>
    /// The first match wins: a step with both an animation and a sound only runs the animation, and
    /// one with neither carries just its delay.
    /// </summary>
    private static InteractionAction ActionOf(StickerStep step, SkeletonRenderer? skeleton, Level level) => step switch
    {
        { Animation: { } animation } => new()
        {
            type = OnDone.RunAnim,
            anim = skeleton,
            animToRun = animation,
            isRunIdle = step.ThenIdle,
            isIdleLoop = step.ThenIdle,
            timeDelay = step.Delay,
        },
        { Sound: { } sound } =>
            new() { type = OnDone.RunMethod, eventOnDone = () => Voice(sound, level), timeDelay = step.Delay },
        _ => new() { timeDelay = step.Delay },
    };

    // Restored stickers run their steps too, all at once, while the level is still paused behind the iris.
    private static void Voice(string sound, Level level)
    {
        if (!level.IsPaused)
            Sounds.Play(sound);
    }
}
