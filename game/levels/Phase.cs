namespace Tuckaway.Game;

/// <summary>
/// One stage of a level. All are set up at the level's start; each but the first is begun in its turn.
/// </summary>
public class Phase : Component
{
    public PhaseType phaseType;

    public Level level =>
        field ??= Node.GetAbove<Level>() ?? throw new InvalidOperationException($"{this} has no level.");

    /// <summary>Null in a replay.</summary>
    public UIScreenSicker? uiGameplay { get; private set; }

    public bool IsWin { get; private set; }

    public virtual void SetUp(Level level, UIScreenSicker uiGameplay) => (this.uiGameplay, IsWin) = (uiGameplay, false);

    public virtual void Begin() => IsWin = false;

    public virtual void OnWin()
    {
        level.OnPhaseDone();
        IsWin = true;
    }

    public virtual void OnLevelDone()
    {
    }

    /// <summary>Restores saved progress, before <see cref="SetUp"/>.</summary>
    public virtual void LoadData(List<string> itemDones, UIScreenSicker uiGameplay) => this.uiGameplay = uiGameplay;

    public virtual int GetMaxProcess() => 0;
}
