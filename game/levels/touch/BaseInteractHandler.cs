namespace Tuckaway.Game;

/// <summary>One state of the <see cref="InteractHandler"/>. Positions are screen points.</summary>
public abstract class BaseInteractHandler(InteractHandler interactHandler)
{
    protected InteractHandler Owner { get; } = interactHandler;

    public virtual void SetInteractObject(BaseInteractableObject target)
    {
    }

    public virtual void HandleBeganPhase(Vector3 position)
    {
    }

    public virtual void HandleMovedPhase(Vector3 position)
    {
    }

    public virtual void HandleEndedPhase(Vector3 position)
    {
    }

    /// <summary>Forgets the state's object.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Forgets the state's object and returns to the idle state.</summary>
    public virtual void Cancel()
    {
        Refresh();
        Owner.ResetToNoneInteractHandler();
    }

    /// <summary>Undoes an interaction that is cut short.</summary>
    public virtual void Restore()
    {
    }

    protected T GetInteractHandler<T>() where T : BaseInteractHandler => Owner.FindInteractHandler<T>();
}
