/*
 * Feeds the first touch of each frame to the current state, which does the actual work. The idle
 * state is current at first; on a press it finds an object and makes the state for its kind
 * current, and that state hands control back when it is cancelled. A tray can instead start an
 * interaction through ForceSetInteract and finish it through EndForeceInteract. The states are
 * created once and reused, so Refresh must clear the objects they hold.
 */
namespace Tuckaway.Game;

/// <summary>
/// Turns the first touch into a tap, a drag or a swipe on an object of the world. It ignores touches until it is
/// activated. Positions are screen points.
/// </summary>
public class InteractHandler : Component
{
    private readonly BaseInteractHandler[] interactHandlers;
    private BaseInteractHandler currentInteractHandler;
    private bool isActivated;
    /// <summary>
    /// Set by a touch that began while activated; moves and the release are passed on only then.
    /// </summary>
    private bool isDown;

    public InteractHandler()
    {
        currentInteractHandler = new NoneInteractHandler(this);
        interactHandlers =
        [
            currentInteractHandler, new TapInteractHandler(this), new DragInteractHandler(this),
            new DropInteractHandler(this), new SwipeInteractHandler(this), new MoveInteractHandler(this),
        ];
    }

    public static event Action? OnMouseDown;
    public static event Action? OnMouseUp;

    public InteractionType interactionType { get; private set; }

    /// <summary>Whether an object is in the player's hand: picked up and not yet dropped.</summary>
    public bool IsDragging => currentInteractHandler is DragInteractHandler { IsHolding: true };

    private static Vector3 PointerPoint => Input.PointerPosition.WithZ(0);

    public bool GetActive() => isActivated;

    public virtual void Activate()
    {
        isActivated = true;
        Refresh();
        ResetToNoneInteractHandler();
    }

    /// <summary>Undoes the interaction under way, and ignores touches from now on.</summary>
    public virtual void Deactivate()
    {
        // Must come before Refresh, which makes the states forget the object that is to be put
        // back.
        RestoreCurrentInteract();
        Refresh();
        isActivated = false;
    }

    public virtual void Refresh()
    {
        foreach (var state in interactHandlers)
            state.Refresh();
    }

    public virtual void RestoreCurrentInteract() => currentInteractHandler.Restore();

    public virtual void ResetToNoneInteractHandler()
    {
        SetCurrentInteractHandler(FindInteractHandler<NoneInteractHandler>());
        SetInteractionType(InteractionType.None);
    }

    /// <summary>Begins an interaction with an object that was picked in a tray, activated or not.</summary>
    public void ForceSetInteract(BaseInteractableObject target)
    {
        // Kept in a local because the idle state, given an object, switches the current state and
        // passes on the press itself. Any other state only stores the object, so the press has to
        // follow here.
        var state = currentInteractHandler;
        state.SetInteractObject(target);
        if (state is not NoneInteractHandler)
            state.HandleBeganPhase(PointerPoint);
    }

    /// <summary>
    /// Does nothing while not activated, unlike the start of the interaction.
    /// </summary>
    public void EndForeceInteract() => OnPointerUp(PointerPoint);

    public void OnPointerDown(Vector3 position)
    {
        if (!isActivated)
            return;
        currentInteractHandler.HandleBeganPhase(position);
        OnMouseDown?.Invoke();
    }

    public void OnPointerUp(Vector3 position)
    {
        if (!isActivated)
            return;
        currentInteractHandler.HandleEndedPhase(position);
        OnMouseUp?.Invoke();
    }

    public Vector3 GetScreenToWorldPosition(Vector3 position) => GetPos3D(position, 0);

    public Vector3 GetPos3D(Vector3 touchPos, float objectZ) =>
        CamCtrl.Instance.mainCamera.ScreenToWorld(touchPos with { Z = objectZ });

    public bool IsPointerOverUIObject() => Pointer.WidgetAt(Input.PointerPosition) is not null;

    public void SetCurrentInteractHandler(BaseInteractHandler state) => currentInteractHandler = state;

    public void SetInteractionType(InteractionType type) => interactionType = type;

    public T FindInteractHandler<T>() where T : BaseInteractHandler => interactHandlers.OfType<T>().First();

    protected override void OnFrame()
    {
        if (!isActivated || Input.Touches is not [var touch, ..])
            return;

        var position = touch.Position.WithZ(0);
        if (touch.Phase == TouchPhase.Began)
        {
            isDown = true;
            OnPointerDown(position);
        }

        if (!isDown)
            return;

        // Runs in the frames of the press and the release too, so a dragged object gets the last
        // position before it is dropped.
        currentInteractHandler.HandleMovedPhase(position);
        if (touch.Phase == TouchPhase.Ended)
        {
            isDown = false;
            OnPointerUp(position);
        }
    }
}
