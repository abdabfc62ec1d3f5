namespace Tuckaway.Game;

// For setting up a sticker by hand. Those of the level files get all this from their props.
public sealed partial class Item
{
    private StepScript Script => new(Node, actions, layerID);

    /// <param name="points">The outline, around <paramref name="prePos"/>.</param>
    public void SetPlacement(int id, Vector3 prePos, Vector2[] points, Sprite sprite)
    {
        this.id = layerID = spriteRenderer.SortingOrder = id;
        (spriteRenderer.Sprite, spriteRenderer.SortingLayer) = (sprite, Layers.Unplaced);
        poly.Points = Array.ConvertAll(points, point => point - prePos.XY);
    }

    public void ChangeLayerId(int layerId) => layerID = layerId;

    /// <summary>Makes the order in which it is drawn now the one that it and its place keep.</summary>
    public void ChangeLayerIdForSortingOrder()
    {
        layerID = spriteRenderer.SortingOrder;
        (home.GetParentPlacement(Node.Name) as Placement)?.ChangeLayerId(layerID);
    }

    /// <summary>Moves it and its animations back in the drawing order.</summary>
    public void UpdateOrderId(int minus)
    {
        spriteRenderer.SortingOrder = layerID -= minus;
        foreach (var skeleton in Node.GetAllBelow<SkeletonRenderer>(includeInactive: true))
            skeleton.SortingOrder = layerID;
        foreach (var step in actions.Where(step => step.type == Game.OnDone.RunAnim))
            step.anim?.SortingOrder = layerID;
    }

    public void SetUpChangeSprite(Node picture) => Script.AppendSwitch(picture, Layers.Unplaced);

    public void SetUpOpenSprite(Node picture, int isMinus) => Script.AppendReveal(picture, isMinus, Layers.Unplaced);

    public SkeletonRenderer CreateAnimBase(SkeletonData data) => Script.AddSkeleton(data);

    public void SetUpAnimStart(SkeletonData data) => Script.PrependFall(data, id);

    /// <summary>Makes the skeleton's last end animation the one that plays when the level is won.</summary>
    public void SetUpAnim(SkeletonData data)
    {
        var skeleton = Script.AddSkeleton(data, isShown: false);
        var names = data.Animations.Select(clip => clip.Name);
        if (names.LastOrDefault(name => name.Contains("end") || name.Contains("idleEnd")) is not { } end)
            return;

        bool idles = end.Contains("idleEnd");
        actionsEnd = new()
        {
            type = Game.OnDone.RunAnim,
            anim = skeleton,
            animToRun = end,
            isRunIdle = idles,
            isIdleLoop = idles,
        };
    }

    /// <summary>Ties the place named by <see cref="ItemBase.itemToOpen"/> to its first opening step.</summary>
    public void AddPlacement()
    {
        foreach (var place in PlacesNumbered(itemToOpen))
        {
            if (actions.FirstOf(Game.OnDone.OpenPlacement) is { } step)
            {
                step.placements.Add(place);
                return;
            }

            actions.Add(StepThatOpens(place));
        }
    }

    /// <summary>Gives the other sticker a step that opens this one's place.</summary>
    public void AddToPlacement(Item other)
    {
        if (int.TryParse(Node.Name, out int number))
            other.actions.AddRange(PlacesNumbered(number).Select(StepThatOpens));
    }

    /// <summary>False when its picture gives way to another, or to an animation that does not end in an idle.</summary>
    public bool CheckCanAdd() =>
        actions.Find(step => step.type is Game.OnDone.SwitchSprite or Game.OnDone.RunAnim) switch
        {
            null => true,
            { type: Game.OnDone.SwitchSprite } => false,
            var step => step.animToRun.Contains("idle") || step.anim?.Data.FindAnimation($"{layerID}_idle") is not null,
        };

    private static InteractionAction StepThatOpens(PlacementBase place) =>
        new() { type = Game.OnDone.OpenPlacement, placements = [place] };

    private IEnumerable<PlacementBase> PlacesNumbered(int number) =>
        home.placements.Where(place => int.TryParse(place.Node.Name, out int named) && named == number);
}
