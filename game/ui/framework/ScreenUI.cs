namespace Tuckaway.Game;

/// <summary>A full screen. Exactly one is current; see <see cref="UIManager.ShowScreen{T}"/>.</summary>
public abstract class ScreenUI : Component
{
    /// <summary>Raised when a screen that is not cached has been left.</summary>
    public static event Action<ScreenUI>? OnDestroyScreen;

    /// <summary>Whether the instance is kept, and used again, after it has been left.</summary>
    public bool isCache { get; init; }

    protected UIManager uiManager { get; private set; } = null!;

    public virtual void Initialize(UIManager manager) => uiManager = manager;

    public virtual void Active() => Node.Active = true;

    public virtual void Deactive()
    {
        Node.Active = false;
        if (isCache)
            return;

        OnDestroyScreen?.Invoke(this);
        OnScreenDestroyed();
    }

    protected virtual void OnScreenDestroyed()
    {
    }
}
