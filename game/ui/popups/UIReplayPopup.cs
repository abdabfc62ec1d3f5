/*
 * Carries out a confirmed replay by unloading the level and then restarting it, while the close
 * button only hides the popup.
 */
namespace Tuckaway.Game;

/// <summary>Asks whether the current level is to be loaded again.</summary>
public sealed partial class UIReplayPopup : PopupUI
{
    public required Button btnReplay { get; init; }
    public required Button btnClose { get; init; }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        btnReplay.Clicked += Replay;
        btnClose.Clicked += Hide;
    }

    private void Replay()
    {
        // Set before Hide on this route only; closing leaves the flag as it was.
        resume = false;
        GameManager.Instance.levelController.UnloadLevel();
        Sounds.Tap();
        GameManager.Instance.RestartLevel();
        Hide();
    }
}
