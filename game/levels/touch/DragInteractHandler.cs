/*
 * Carries one draggable object from press to release. A press picks the object up and then records
 * the grip, moves pull it along, and the release drops it and returns the owner to the idle state.
 * The object must be set before the press arrives; without one, each phase does nothing to any
 * object.
 */
namespace Tuckaway.Game;

public sealed class DragInteractHandler(InteractHandler owner) : BaseInteractHandler(owner)
{
    private BaseInteractableObject? draggedObject;

    /// <summary>Whether its object has been picked up and not yet let go.</summary>
    public bool IsHolding => Dragged is { IsBeingDragged: true };

    private IDraggable? Dragged => draggedObject.OrNull() as IDraggable;

    public override void SetInteractObject(BaseInteractableObject target) => draggedObject = target;

    public override void HandleBeganPhase(Vector3 position)
    {
        // A press on a tray arrives twice, from the slot and as a touch.
        if (Dragged is not { IsBeingDragged: false } dragged)
            return;

        dragged.BeginDrag();
        if (dragged is Item item)
            DebugSystem.Log($"Set drag item {item.Node.Name} {item.IsBeingDragged}");
        dragged.SetPosDifference(Owner.GetScreenToWorldPosition(position));
    }

    public override void HandleMovedPhase(Vector3 position)
    {
        if (Dragged is { IsBeingDragged: true } dragged)
            dragged.SetPositionSmooth(Owner.GetScreenToWorldPosition(position));
    }

    public override void HandleEndedPhase(Vector3 position)
    {
        // An object that refused the pick-up, as a done sticker does, is only reset, so its board
        // is not asked to place it.
        if (Dragged is { IsBeingDragged: true } dragged)
            dragged.EndDrag();
        else
            Dragged?.ResetDrag();
        Cancel();
    }

    public override void Refresh() => draggedObject = null;

    public override void Restore()
    {
        Dragged?.ResetDrag();
        Cancel();
    }
}
