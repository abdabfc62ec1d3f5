namespace Tuckaway.Game;

/// <summary>The idle state: it finds the object of a new touch and passes it on to the state for its kind.</summary>
public sealed class NoneInteractHandler(InteractHandler owner) : BaseInteractHandler(owner)
{
    public override void SetInteractObject(BaseInteractableObject target) =>
        SwitchTo(target, Input.PointerPosition.WithZ(0));

    public override void HandleBeganPhase(Vector3 position)
    {
        // What has been placed in a sticker level stays put, and what lies under a button cannot be reached.
        if (!LevelController.Instance.IsRoomOpen || Owner.IsPointerOverUIObject())
            return;
        if (Pick(Owner.GetScreenToWorldPosition(position)) is { } target)
            SwitchTo(target, position);
    }

    private static BaseInteractableObject? Pick(Vector3 point)
    {
        var hit = Colliders.AllAt(point.XY, Layers.MaskOf(Layers.Placement), [])
            .MaxBy(collider => collider.Node.Get<Renderer>()?.SortingOrder ?? 0)?.Node;
        return hit is { Tag: Layers.InteractableTag } && hit.Get<BaseInteractableObject>() is { } target
            ? target
            : LevelController.Instance.currentLevel?.GetNearestItem(point);
    }

    private void SwitchTo(BaseInteractableObject target, Vector3 position)
    {
        BaseInteractHandler? state = target.TypeOfInteraction switch
        {
            InteractionType.Tap => GetInteractHandler<TapInteractHandler>(),
            InteractionType.Drag => GetInteractHandler<DragInteractHandler>(),
            InteractionType.Swipe => GetInteractHandler<SwipeInteractHandler>(),
            InteractionType.None or InteractionType.Drop => null,
            var other => throw new ArgumentOutOfRangeException(nameof(target), other, "No state handles this kind."),
        };
        if (state is null)
            return;

        Owner.SetCurrentInteractHandler(state);
        Owner.SetInteractionType(target.TypeOfInteraction);
        state.SetInteractObject(target);
        state.HandleBeganPhase(position);
    }
}
