using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Brings the game up when the SDK hands over, and leads from level to level and back to the menu.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int FramesPerSecond = 60;
    private const int HandedOver = 0;

    public static event Action? OnPauseGame;
    public static event Action? OnResumeGame;

    /// <summary>Raised as the transition to the menu begins.</summary>
    public static event Action? OnBackToMenu;

    public required CamCtrl camCtrl { get; init; }
    public required LevelController levelController { get; init; }
    public required InteractHandler interactHandler { get; init; }
    public required UIManager uiManager { get; init; }

    private static DataManager Data => DataManager.Instance;
    private static LevelInfo CurrentLevelInfo => Data.GetLevelInfoByIndex(DataManager.CurrentLevelIndex);

    /// <summary>Plays the level at the index or, when the catalogue has none there, the current one.</summary>
    public void LoadLevel(int indexLevel)
    {
        Data.SetCurrentLevelIndex(indexLevel);
        levelController.LoadLevel(CurrentLevelInfo, "home");
    }

    public void RestartLevel() => levelController.LoadLevel(CurrentLevelInfo, "restart");

    /// <summary>Plays the level that a win has made current; with nothing new there, goes to the menu.</summary>
    public void NextLevel()
    {
        int index = DataManager.CurrentLevelIndex;
        if (index == Data.GetLevelCount())
        {
            Data.SetCurrentLevelIndex(index - 1);
            BackToMenu();
        }
        else if (Data.IsDoneMap(index))
        {
            BackToMenu();
        }
        else
        {
            levelController.LoadLevel(CurrentLevelInfo, "next_level");
        }
    }

    /// <param name="actionEnd">Runs when the menu is in place, shortly before it is uncovered.</param>
    public void BackToMenu(Action? actionEnd = null)
    {
        ShowAdsFull("back_menu", AdRulesLevel, null, 1, true);

        // Before Begin, which raises the event at once when a failed load has already covered the screen.
        var loading = uiManager.ShowPopup<UILoadingPopup>();
        loading.OnFinishFadeIn += OpenMenu;
        loading.OnFinishFadeOut += actionEnd;
        loading.Begin(autoFadeout: true);
        OnBackToMenu?.Invoke();
    }

    public void Pause() => OnPauseGame?.Invoke();

    public void Resume() => OnResumeGame?.Invoke();

    /// <summary>Stops the level or room from taking input, as every popup does.</summary>
    public void PauseLevel()
    {
        interactHandler.Deactivate();
        levelController.Pause();
    }

    public void ResumeLevel()
    {
        interactHandler.Activate();
        levelController.Resume();
    }

    public bool CheckConnect() => SDKManager.Instance.checkConnection("", "");

    protected override void OnFirstFrame()
    {
        Screen.KeepAwake = true;
        Screen.TargetFrameRate = FramesPerSecond;
        SDKManager.CBFinishShowLanAge += OnSdkProgress;
    }

    protected override void OnDestroy() => SDKManager.CBFinishShowLanAge -= OnSdkProgress;

    private void OnSdkProgress(int state)
    {
        if (state == HandedOver)
            Initialized();
    }

    private void Initialized()
    {
        SetLanguageFirstTime();
        Data.LoadData();
        camCtrl.Initialize();
        levelController.Initialize();
        uiManager.Initialize();
        uiManager.GetPopup<UILoadingPopup>().RehearseIris(isAside: false);
        LookRehearsal.RehearseKinds(this);
        if (!TutorialCtrl.StickerDragTutorial)
            TutorialCtrl.Instance.RehearseHand(this);

        if (DataManager.CurrentLevelIndex == 0)
            levelController.LoadLevelDontFadeIn(CurrentLevelInfo, "begin");
        else
            uiManager.ShowScreen<UIStickerMainMenuScreen>();

        ShowBanner("menu", 0);
        CheckLoginObject("start_up");
    }

    private void OpenMenu()
    {
        levelController.UnloadLevel();
        uiManager.ShowScreen<UIStickerMainMenuScreen>();
    }
}
