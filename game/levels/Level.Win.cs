using tolvex.sdk;

namespace Tuckaway.Game;

public partial class Level
{
    private const float CentringTime = 0.7f;
    private const float TurnBackTime = 0.8f;
    private const float LastViewTime = 1;
    private const float CelebrationTime = 3;

    /// <summary>Whether the finished level is turned back to rest and shown off from both sides.</summary>
    public bool isRotate = true;

    public event Action? OnWin;

    public bool IsCompleted { get; private set; }

    public virtual void NotifyWin()
    {
        if (IsCompleted)
            return;

        camCtrl.DisableInteract();
        adsBreak?.Enabled = false;
        FIRhelper.logEvent($"play_level_{DataManager.CurrentLevelIndex}_win");
        OnWin?.Invoke();
        IsCompleted = true;

        Celebrate();
        StartTask(DelayNotifyWin());
    }

    private void Celebrate()
    {
        uiGameplay?.EndPanel();
        GlideTo(Vector3.Zero, CentringTime);
        uiGameplay?.winFX.Play();
        Sounds.Play(Sounds.Firework);
        foreach (var phase in phases)
            phase.OnLevelDone();
    }

    private IEnumerable<Wait> DelayNotifyWin()
    {
        if (isRotate)
            baseObj?.RotateTo(Vector3.Zero, TurnBackTime)
                .Eased(Ease.InOutSine).OnComplete(() => camInteract?.AnimEndGame());
        ShowWideView(viewZoom.Count - 1, LastViewTime, Ease.OutQuad);
        yield return Wait.Seconds(CelebrationTime);

        // A popup that is open would lie under the win's, and stay on screen after the level has gone.
        while (UIManager.Instance.HasPopupShowing())
            yield return Wait.NextFrame;
        LevelController.Instance.OnLevelWin();
    }
}
