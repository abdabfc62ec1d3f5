using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class LevelController
{
    /// <summary>How long after the old level's end the new one is made, so that no frame has to do both.</summary>
    private const int FramesBetweenLevels = 3;

    private ContentHandle? handleCached;
    private LevelLoad? latestLoad;

    /// <summary>Whether a level is on its way.</summary>
    public bool isLoad => latestLoad is not null;

    /// <summary>What led to the last level: "begin", "next_level", "home" or "restart".</summary>
    public string playType { get; private set; } = "";

    /// <summary>Closes the iris, swaps the level behind it and opens it again.</summary>
    public void LoadLevel(LevelInfo infoLevel, string playType)
    {
        var load = BeginLoad(infoLevel, closeIris: true);
        ReportPlay(infoLevel, playType);
        Fetch(load, () => WhenCovered(load, () =>
        {
            TakeOver(load);
            Tweens.Delay(FramesBetweenLevels * Clock.UnscaledDelta, () => Finish(load, ShowPlayScreen, Play))
                .OwnedBy(this);
        }));
    }

    /// <summary>Loads the first level of a run, when there is nothing on screen for an iris to close on.</summary>
    public void LoadLevelDontFadeIn(LevelInfo infoLevel, string playType)
    {
        var load = BeginLoad(infoLevel, closeIris: false);
        ReportPlay(infoLevel, playType);
        Fetch(load, () => SwapAtOnce(load, ShowPlayScreen, Play));
    }

    /// <summary>Shows a finished level putting itself together.</summary>
    public void ReplayLevel(LevelInfo infoLevel)
    {
        var load = BeginLoad(infoLevel, closeIris: true);
        FIRhelper.logEvent($"replay_level_{DataManager.CurrentLevelIndex}");
        Fetch(load, () => WhenCovered(load, () => SwapAtOnce(load, Replay)));
    }

    protected override void OnDestroy()
    {
        ForgetComingRoom();
        handleCached?.Release();
        base.OnDestroy();
    }

    private static void CountLostAttempt()
    {
        if (DataManager.CurrentLevelIndex != DataManager.Level || DataManager.TempLose != 1)
            return;
        DataManager.TempLose = 0;
        DataManager.PlayCurrentLevelCount++;
    }

    private static void Replay(Level level)
    {
        level.ReplayMap();
        UIManager.Instance.ShowScreen<UIScreenReplay>();
    }

    private LevelLoad BeginLoad(LevelInfo entry, bool closeIris)
    {
        ForgetComingRoom();
        currentLevel.OrNull()?.Leave();
        var cover = UIManager.Instance.ShowPopup<UILoadingPopup>();
        if (closeIris)
            cover.Begin(false);
        CountLostAttempt();
        return latestLoad = new LevelLoad(entry, cover, Clock.RealTime);
    }

    private void ReportPlay(LevelInfo entry, string type)
    {
        playType = type;
        string resumed = DataManager.Instance.GetDataMap(entry.id) is null ? "" : "_continue";
        FIRhelper.logEvent($"play_level_{DataManager.CurrentLevelIndex:000}{resumed}");
    }

    private void Fetch(LevelLoad load, Action onLoaded) =>
        ContentDownloadManager.Instance.LoadAsset<LevelAsset>(load.Entry.downloadInfo, handle =>
        {
            load.Handle = handle;
            if (IsSuperseded(load))
                return;
            if (handle.Succeeded)
                onLoaded();
            else
                GiveUp(load);
        }, autoRelease: false);

    private void GiveUp(LevelLoad load)
    {
        latestLoad = null;
        load.Handle.Release();
        GameManager.Instance.BackToMenu(null);
        load.Cover.FadeOut();
    }

    private void WhenCovered(LevelLoad load, Action next)
    {
        if (load.Cover.isFadeIn)
            load.Cover.OnFinishFadeIn += Proceed;
        else
            Proceed();

        void Proceed()
        {
            load.Cover.OnFinishFadeIn -= Proceed;
            if (!IsSuperseded(load))
                next();
        }
    }

    /// <summary>Of two loads at once only the later makes a level; the earlier lets go of its content.</summary>
    private bool IsSuperseded(LevelLoad load)
    {
        if (load != latestLoad)
            load.Handle.Release();
        return load != latestLoad;
    }

    private void SwapAtOnce(LevelLoad load, params Action<Level>[] steps)
    {
        TakeOver(load);
        Finish(load, steps);
    }

    private void TakeOver(LevelLoad load)
    {
        UnloadLevel();
        handleCached?.Release();
        handleCached = load.Handle;

        // Behind the iris, where the pause does not show. Reading a level leaves many drawings for the collector.
        Resources.FreeUnused();
    }

    // Making the level's nodes and each step of starting it are a frame apart, behind the cover, so that no frame has
    // to do two. The cover opens with the first step.
    private void Finish(LevelLoad load, params Action<Level>[] steps)
    {
        if (IsSuperseded(load) || load.Handle.Result is not { } asset)
            return;

        DebugSystem.Log($"Loaded:{Clock.RealTime - load.StartTime:0.###}");
        infoLevel = load.Entry;
        var level = InstantiateLevel(asset);
        TakeStep(0);

        void TakeStep(int index) => Tweens.Delay(Clock.UnscaledDelta, () =>
        {
            if (IsSuperseded(load) || !level.Exists())
                return;
            if (index == 0)
                load.Cover.FadeOut();

            // The iris is the first look to show, and the last step may rehearse looks of its own.
            if (index + 1 == steps.Length)
                load.Cover.RehearseIris(isAside: true);
            steps[index](level);
            if (index + 1 < steps.Length)
                TakeStep(index + 1);
            else
                latestLoad = null;
        }).OwnedBy(this);
    }

    private Level InstantiateLevel(LevelAsset asset)
    {
        var node = asset.MakeNode();
        node.SetParent(Node);
        return currentLevel = node.Require<Level>();
    }

    private void ShowPlayScreen(Level level)
    {
        uiGameplay = UIManager.Instance.ShowScreen<UIScreenSicker>();
        CamCtrl.Instance.ChangeMode(level.GetLevelType());
    }

    private void Play(Level level)
    {
        level.UpdateProcess += uiGameplay!.UpdateProcess;
        level.Initialize(this, uiGameplay, infoLevel!);
        level.TriggerUpdateText();
        LookRehearsal.Rehearse(level, this, uiGameplay);
    }

    private sealed class LevelLoad(LevelInfo entry, UILoadingPopup cover, double startTime)
    {
        public LevelInfo Entry => entry;
        public UILoadingPopup Cover => cover;
        public double StartTime => startTime;
        public ContentHandle<LevelAsset> Handle { get; set; } = ContentHandle<LevelAsset>.Empty;
    }
}
