namespace Tuckaway.Game;

/// <summary>
/// A popup over the current screen; see <see cref="UIManager.ShowPopup{T}"/>. The level is paused while it shows.
/// Its tweens carry it as their id.
/// </summary>
public abstract partial class PopupUI : Component
{
    private Action? onClose;
    private Tween? pendingHide;

    public static event Action<PopupUI>? OnShow;
    public static event Action<PopupUI>? OnHide;

    /// <summary>Raised when a popup that is not cached has hidden.</summary>
    public static event Action<PopupUI>? OnDestroyPopup;

    /// <summary>Whether the instance is kept, and used again, after it has hidden.</summary>
    public bool isCache { get; init; }

    /// <summary>From <see cref="Show"/> to the start of <see cref="Hide"/>.</summary>
    public bool isShowing
    {
        get;
        private set
        {
            field = value;

            // A popup on its way out must not sell, pay or navigate a second time.
            Group.Interactable = value;
        }
    }

    /// <summary>Whether it is showing and has come to rest, with nothing more to sit through.</summary>
    public virtual bool AwaitsPlayer => isShowing && !Tweens.IsTweening(this);

    protected UIManager uiManager { get; private set; } = null!;
    protected CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    /// <summary>Whether hiding resumes the level. Every show sets it; clear it when the level is being left.</summary>
    protected bool resume { get; set; }

    public virtual void Initialize(UIManager manager)
    {
        uiManager = manager;
        Node.Active = false;
        isShowing = false;
        currentAlpha = fadeBG?.Alpha ?? 0;
    }

    /// <param name="onClose">Runs once, after the popup has hidden.</param>
    public virtual void Show(Action? onClose)
    {
        if (pendingHide is { IsActive: true })
        {
            // Left to run, it would hide the popup again in the middle of this show.
            pendingHide.Complete();
            Tweens.Kill(this);
        }

        this.onClose = onClose;
        resume = isShowing = true;
        AnimateIn();
        Node.Active = true;
        GameManager.Instance.PauseLevel();
        OnShow?.Invoke(this);
    }

    public virtual void Hide()
    {
        if (resume)
            GameManager.Instance.ResumeLevel();
        if (!isShowing)
            return;

        isShowing = false;
        Tweens.Kill(this);
        pendingHide = Later(AnimateOut(), FinishHiding);
    }

    protected virtual void OnPopupDestroyed()
    {
    }

    /// <summary>Runs the action after a time, even in a stopped game, unless the popup has begun to hide.</summary>
    protected Tween Later(float seconds, Action action) => Tweens.Delay(seconds, action).WithId(this);

    private void FinishHiding()
    {
        var closed = onClose;
        onClose = null;
        Node.Active = false;
        closed?.Invoke();
        OnHide?.Invoke(this);
        if (isCache)
            return;

        OnDestroyPopup?.Invoke(this);
        OnPopupDestroyed();
    }
}
