namespace Tuckaway.Engine;

/// <summary>
/// Raises <see cref="Clicked"/> when a press on a graphic of its widget, or of one below it, is released there.
/// </summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private const float DipsPerSecond = 18;
    private const float DisabledAlpha = 0.5f;

    private bool isHeld;
    private float dip;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            DisabledFade?.Alpha = value ? 1 : DisabledAlpha;
        }
    } = true;

    /// <summary>The part that sinks while the button is held.</summary>
    public Widget? Face { get; set; }

    /// <summary>How far the face sinks, in canvas units.</summary>
    public float Travel { get; set; } = 8;

    /// <summary>The group that fades while the button is not interactable.</summary>
    public CanvasGroup? DisabledFade { get; set; }

    public bool TakesInput => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Node);

    public virtual void OnPress(PointerEvent pointer) => isHeld = TakesInput;

    public virtual void OnRelease(PointerEvent pointer) => isHeld = false;

    public void OnClick(PointerEvent pointer)
    {
        if (TakesInput)
            Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    protected override void OnFrame() =>
        ShowDip(Math.Clamp(dip + (isHeld ? 1 : -1) * DipsPerSecond * Clock.UnscaledDelta, 0, 1));

    private protected override void OnRunningChanged()
    {
        isHeld = false;
        ShowDip(0);
    }

    private void ShowDip(float depth)
    {
        Face?.Offset += new Vector2(0, (dip - depth) * Travel);
        dip = depth;
    }
}
