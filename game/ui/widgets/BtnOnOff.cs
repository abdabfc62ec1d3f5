/*
 * Holds an on or off state and shows it with one of two pictures. A click runs SwitchStatus, and
 * SetStatus updates state and picture before it tells the callback given to Initialize.
 */
namespace Tuckaway.Game;

/// <summary>Makes the button on its node a switch.</summary>
public sealed class BtnOnOff : Component
{
    private Action<bool>? onValueChanged;

    public required Image icon { get; init; }
    public required Sprite onSprite { get; init; }
    public required Sprite offSprite { get; init; }
    public bool isOn { get; private set; }

    public void Initialize(Action<bool> onValueChanged, bool valueDefault)
    {
        this.onValueChanged = onValueChanged;
        // Showing the starting value is no change by the player, so the callback stays silent.
        SetStatus(valueDefault, notify: false);
    }

    public void SwitchStatus()
    {
        Sounds.Tap();
        SetStatus(!isOn, notify: true);
    }

    public void SetStatus(bool status, bool notify)
    {
        isOn = status;
        icon.Sprite = status ? onSprite : offSprite;
        if (notify)
            onValueChanged?.Invoke(status);
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked += SwitchStatus;
}
