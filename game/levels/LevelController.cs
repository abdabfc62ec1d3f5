namespace Tuckaway.Game;

// PENDING(levels)
public sealed class LevelController : Singleton<LevelController>
{
    public Level? currentLevel { get; set; }
    public void Initialize() { }
    public void Pause() { }
    public void Resume() { }
    public void UnloadLevel() { }
    public void LoadLevel(LevelInfo infoLevel, string playType) { }
    public void LoadLevelDontFadeIn(LevelInfo infoLevel, string playType) => UIManager.Instance.ShowScreen<UIStickerMainMenuScreen>();
}
