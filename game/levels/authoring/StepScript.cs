namespace Tuckaway.Game;

/// <summary>
/// Writes the steps of a sticker, and hangs what they show under it, hidden and in its drawing order.
/// </summary>
internal sealed class StepScript(Node sticker, List<InteractionAction> steps, int order)
{
    private const float DepthPerStep = 0.1f;

    /// <param name="layer">Without one the picture keeps its own.</param>
    public void AppendSwitch(Node picture, SortingLayer? layer = null)
    {
        Adopt(picture, layer);
        steps.Add(new InteractionAction { type = OnDone.SwitchSprite, changeSprite = picture });
    }

    /// <param name="depthSign">-1 puts each further picture in front of the last, 1 behind it.</param>
    public void AppendReveal(Node picture, int depthSign, SortingLayer? layer = null)
    {
        Adopt(picture, layer);
        steps.Add(new InteractionAction { type = OnDone.OpenSprite, openSprite = picture });
        picture.Position += Vector3.UnitZ * (steps.Count * DepthPerStep * depthSign);
    }

    public SkeletonRenderer PrependFall(SkeletonData data, int id)
    {
        var skeleton = AddSkeleton(data, isShown: false);
        steps.Insert(0, new InteractionAction { type = OnDone.RunAnim, anim = skeleton, animToRun = $"{id}_fall" });
        return skeleton;
    }

    public SkeletonRenderer AddSkeleton(SkeletonData data, bool isShown = true) =>
        sticker.Children.Add(new Node("Anim") { Active = isShown })
            .Add(new SkeletonRenderer(data) { SortingOrder = order });

    private void Adopt(Node picture, SortingLayer? layer)
    {
        picture.Active = false;
        picture.SetParent(sticker, keepWorldPose: true);
        if (picture.Get<Renderer>() is { } renderer)
            (renderer.SortingLayer, renderer.SortingOrder) = (layer ?? renderer.SortingLayer, order);
    }
}
