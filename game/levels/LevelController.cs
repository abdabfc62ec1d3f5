namespace Tuckaway.Game;

/// <summary>Brings sticker levels and decor rooms into the scene, and takes them out again.</summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    public readonly Material matHint = new HintMaterial();
    public readonly Material shineMat = new ShineMaterial();

    public Level? currentLevel { get; set; }

    /// <summary>The catalogue entry of the level that was made last.</summary>
    public LevelInfo? infoLevel { get; private set; }

    public UIScreenSicker? uiGameplay { get; private set; }

    /// <summary>The tune of the last level, which the next one avoids.</summary>
    public int lastMucsicBGidx { get; set; }

    public void Initialize() => lastMucsicBGidx = 1;

    public void Pause() => currentLevel.OrNull()?.Pause();

    public void Resume() => currentLevel.OrNull()?.Resume();

    public int GetIdCurLevel() => infoLevel?.id ?? 0;

    /// <summary>Removes the level or the room from the scene. Its content stays loaded until the next load.</summary>
    public void UnloadLevel()
    {
        if (currentLevel.Exists())
        {
            if (uiGameplay.Exists())
                currentLevel.UpdateProcess -= uiGameplay.UpdateProcess;
            currentLevel.Leave();
            currentLevel.Node.Destroy();
        }

        currentLevel = null;
        UnloadRoom();
    }

    public void OnLevelWin()
    {
        // The popup reads whether this is the first win, so it comes before the record.
        UIManager.Instance.ShowPopup<UIWinPopup>();
        DataManager.Instance.SetDoneMap(DataManager.CurrentLevelIndex);
        DataManager.Instance.SetCurrentLevelIndex(DataManager.CurrentLevelIndex + 1);
    }
}
