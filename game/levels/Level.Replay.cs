namespace Tuckaway.Game;

public partial class Level
{
    /// <summary>
    /// Whether the places' drawing orders run through the whole level. Otherwise each board counts its own, and a
    /// replay stacks it on the boards before it.
    /// </summary>
    public bool hasSharedOrder;

    /// <summary>The drawing order from which the next board of a replay counts.</summary>
    private int count;

    /// <summary>Puts the finished level together again, sticker by sticker, for show. Nothing is saved.</summary>
    public void ReplayMap()
    {
        // Until the loading popup resumes it, the iris covers the level.
        IsPaused = true;

        // The last view is the one that holds every board.
        camCtrl.DisableInteract();
        camCtrl.SetLimitBounds(viewDefault[^1], viewZoom[^1]);
        camCtrl.pinchCamera.SetZoom(GetOrthoSizeFromBound(viewZoom[^1]));
        camCtrl.MoveCamera(viewDefault[^1].Center, 0, null, minigame: true);
        StartTask(RePlayAnim());
    }

    /// <summary>Replays the next board, hiding the other phases on the way to it.</summary>
    public void OnHomePhaseReplayDone()
    {
        while (currentIndex < phases.Count)
        {
            var phase = phases[currentIndex++];
            phase.Node.Active = phase is HomeDecorBase;
            if (phase is HomeDecorBase board)
            {
                count += board.OnReplayVip(this, hasSharedOrder ? 0 : count);
                return;
            }
        }
    }

    // The iris opens on the bare level, and the player watches it fill.
    private IEnumerable<Wait> RePlayAnim()
    {
        currentIndex = 0;
        foreach (var board in Boards)
            board.InitReplay(isFadeBG: false);
        yield return Wait.Until(() => !IsPaused);
        OnHomePhaseReplayDone();
    }
}
