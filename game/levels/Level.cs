using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A sticker level: its phases in play order, its progress and the camera's views of it.</summary>
public partial class Level : Component
{
    private const float MusicVolume = 0.8f;
    private const float TutorialDelay = 2;
    private const float TutorialMoveTime = 0.8f;
    private const int TutorialLoops = 3;

    public List<Phase> phases = [];

    /// <summary>Divides the strength of a hard sticker's hint.</summary>
    public float hardItemScale = 1;

    /// <summary>While either is set, the level's objects make no sound.</summary>
    public bool isPreview, IsStartMapVip;

    /// <summary>The names of the stickers that are done, as they are saved.</summary>
    private List<string> idItemDoneMap = [];

    /// <summary>Owns everything that the level means to do later, and is destroyed when the level is left.</summary>
    private readonly Node stay = new("Stay");

    private int levelId;
    private UIScreenSicker? uiGameplay;
    private AdsBreakLevel? adsBreak;

    /// <summary>The progress, from 0 to 1.</summary>
    public event Action<float>? UpdateProcess;

    /// <summary>The stickers placed, and the stickers in all.</summary>
    public event Action<int, int>? UpdateProcessTxt;

    public event Action? OnNextPhase;

    /// <summary>Raised once, when the player starts to leave.</summary>
    public event Action? OnLeave;

    public bool IsPaused { get; private set; }
    public bool IsLeft => stay.IsDestroyed;
    public int currentIndex { get; private set; }
    public int idxProcess { get; private set; }
    public int maxProcess { get; private set; }

    private static CamCtrl camCtrl => CamCtrl.Instance;
    private IEnumerable<HomeDecorBase> Boards => phases.OfType<HomeDecorBase>();
    private float Progress => maxProcess == 0 ? 0 : (float)idxProcess / maxProcess;

    /// <summary>
    /// Starts the level from its saved progress. It stays paused until the first <see cref="Resume"/>.
    /// </summary>
    public virtual void Initialize(LevelController levelController, UIScreenSicker uiGameplay, LevelInfo infoLevel)
    {
        const int preloadForEveryStep = 99;
        (this.uiGameplay, levelId) = (uiGameplay, infoLevel.id);
        (isPreview, IsStartMapVip, IsCompleted, IsPaused) = (false, false, false, true);
        AdsHelper.Instance?.loadGift4ThisTurn("in_game", preloadForEveryStep, null);

        FrameFirstView(uiGameplay);
        LoadDataMap(uiGameplay);
        SetUpPhases(uiGameplay);
        StartCamInteract();

        // An ad at the start stops the camera but not the delay, and the hand must aim at a view that keeps still.
        Delay(TutorialDelay, () => After(Wait.Until(() => !IsPaused && !camCtrl.IsMoving), OfferTutorial));
        adsBreak = Node.Add<AdsBreakLevel>();
        adsBreak.Init();
    }

    public virtual void Pause()
    {
        LogTracker.OnPauseGame();
        IsPaused = true;
        GameManager.Instance.interactHandler.Deactivate();
    }

    public virtual void Resume()
    {
        LogTracker.OnResumeGame();
        IsPaused = false;
        GameManager.Instance.interactHandler.Activate();
    }

    /// <summary>Calls the action later, whatever the time scale, unless the level is left first.</summary>
    public Tween Delay(float seconds, Action action) => Tweens.Delay(seconds, action).OwnedBy(stay);

    /// <summary>Cancels all that the level meant to do later. It stays on screen until it is unloaded.</summary>
    public void Leave()
    {
        if (IsLeft)
            return;

        stay.DestroyNow();
        StopAllTasks();
        adsBreak?.Enabled = false;
        CamCtrl.Current?.StopMoving();
        GameManager.OnBackToMenu -= Leave;
        OnLeave?.Invoke();
    }

    public int GetLevelType() => 1;

    /// <summary>The board in play; null after the last.</summary>
    public HomeDecorBase? CurrentHomeDecor() =>
        currentIndex < phases.Count ? phases[currentIndex] as HomeDecorBase : null;

    public Item? GetNearestItem(Vector3 pos) => (CurrentHomeDecor() as HomeDecorController)?.GetNearestItem(pos);

    public void AddProcess()
    {
        idxProcess++;
        TriggerUpdateProcess(Progress);
        TriggerUpdateText();
    }

    public void TriggerUpdateProcess(float value) => UpdateProcess?.Invoke(value);

    public void TriggerUpdateText() => UpdateProcessTxt?.Invoke(idxProcess, maxProcess);

    public void SaveProgress(string placeId)
    {
        if (idItemDoneMap.Contains(placeId))
            return;
        idItemDoneMap.Add(placeId);
        DataManager.Instance.SaveLevel(levelId, idItemDoneMap);
    }

    public void OnPhaseDone()
    {
        currentIndex++;
        if (currentIndex < phases.Count)
            RunPhase();
        else
            NotifyWin();
        OnNextPhase?.Invoke();
    }

    protected override void OnCreate()
    {
        GameManager.OnBackToMenu += Leave;
        camInteract?.SetActive(false);
        PlayAnotherTune();
    }

    protected override void OnDestroy() => Leave();

    /// <summary>Any clip but the menu's (0) and the last level's, as far as there is a choice.</summary>
    internal static int ChooseTune(int clipCount, int last)
    {
        int[] others = [.. Enumerable.Range(0, clipCount).Skip(1).Where(index => index != last)];
        return others.Length > 0 ? others[Rng.Int(0, others.Length)] : clipCount - 1;
    }

    private static void PlayAnotherTune()
    {
        var clips = AudioManager.Instance.Musics.clips;
        if (clips.Length == 0)
            return;

        var controller = LevelController.Instance;
        controller.lastMucsicBGidx = ChooseTune(clips.Length, controller.lastMucsicBGidx);
        AudioManager.Instance.PlayMusic(clips[controller.lastMucsicBGidx], MusicVolume, true);
    }

    private void LoadDataMap(UIScreenSicker screen)
    {
        idItemDoneMap = DataManager.Instance.GetItemDoneMap(levelId);
        foreach (var board in Boards)
            board.LoadData(idItemDoneMap, screen);
    }

    private void SetUpPhases(UIScreenSicker screen)
    {
        foreach (var phase in phases)
            phase.SetUp(this, screen);

        // Saved names that the level no longer has count for nothing.
        idxProcess = Boards.Sum(board => board.currentDone);
        maxProcess = phases.Sum(phase => phase.GetMaxProcess());
        TriggerUpdateProcess(Progress);
    }

    private void OfferTutorial()
    {
        if (phases is [HomeDecorBase first, ..])
            TutorialCtrl.Instance.StartStickerDragTutorial(first, TutorialMoveTime, TutorialLoops);
    }

    private void RunPhase()
    {
        if (phases[currentIndex] is HomeDecorBase)
            TakeCameraStep();
        phases[currentIndex].Begin();
    }
}
