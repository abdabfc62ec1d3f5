/*
 * Keeps the state of a drag and leaves the motion to its grip. BeginDrag opens the drag,
 * SetPosDifference records the hold, SetPositionSmooth is called for each step, and EndDrag or
 * ResetDrag closes it.
 */
namespace Tuckaway.Game;

public abstract class BaseDraggableObject() : BaseInteractableObject(InteractionType.Drag), IDraggable
{
    public readonly FingerGrip grip = new();

    public bool IsBeingDragged { get; protected set; }

    public virtual void BeginDrag()
    {
        IsBeingDragged = true;
        // EndDrag leaves the collider off; of the methods here, ResetDrag is the one that turns it
        // on again.
        Node.Get<Collider>()?.Enabled = false;
    }

    public virtual void EndDrag() => IsBeingDragged = false;

    public virtual void ResetDrag()
    {
        IsBeingDragged = false;
        Node.Get<Collider>()?.Enabled = true;
    }

    public void SetPosDifference(Vector3 posBeginDown) => grip.Grab(Node, posBeginDown);

    public virtual void SetPositionSmooth(Vector3 targetPosition)
    {
        grip.Follow(Node, targetPosition);
        OnDoneSetPos();
    }

    public Vector3 GetPosDisplayObject() => Node.Position;

    /// <summary>Called after every step of a drag.</summary>
    protected virtual void OnDoneSetPos()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        grip.FitTo(Node.Get<SpriteRenderer>()?.Sprite);
    }
}
