using tolvex.sdk;

namespace GamePlugins;

/// <summary>What popups and screens share: their clips, their callbacks and their place in a cache.</summary>
public abstract class BaseView : Component
{
    private Tween? playing;
    private Tween? nextStep;

    public ViewClip? showAnimationClip { get; init; }
    public ViewClip? hideAnimationClip { get; init; }

    /// <summary>Once hidden, it is kept for the next showing instead of destroyed.</summary>
    public bool isCache { get; set; }

    /// <summary>It stays in the cache when that is released.</summary>
    public bool isFixedCache { get; set; }

    public Button? backBtn { get; init; }

    private protected Action? showCompletedCallback { get; set; }
    private protected Action? hideCompletedCallback { get; set; }

    /// <summary>What the log calls this kind of view.</summary>
    private protected abstract string Kind { get; }

    /// <summary>How long leaving takes; with time stopped, no time at all.</summary>
    internal float ExitSeconds => Clock.Scale == 0 ? 0 : GetAnimationClipDuration(hideAnimationClip);

    public float GetAnimationClipDuration(ViewClip? clip) => clip?.Length ?? 0;

    /// <summary>Moves it among its siblings; -1 leaves it where it is.</summary>
    public void ChangeSortOrder(int newSortOrder = -1)
    {
        if (newSortOrder != -1)
            Node.SiblingIndex = newSortOrder;
    }

    public abstract void Hide();

    public virtual void OnCloseClick() => Hide();

    public virtual void Refresh()
    {
    }

    protected virtual void SetupUI() => backBtn?.Clicked += OnCloseClick;

    protected virtual void OnShowFinish() => showCompletedCallback?.Invoke();

    protected sealed override void OnFirstFrame() => SetupUI();

    /// <summary>A call in game time that, unlike a timed task, also comes while the node is inactive.</summary>
    protected Tween Later(float seconds, Action action) => Tweens.Delay(seconds, action, unscaled: false).OwnedBy(this);

    private protected void Trace(string step, string remark = "") => SdkUtil.logd($"{Kind} {step} {Node.Name}{remark}");

    /// <summary>Takes the next step of coming or going, in place of one that is still awaited.</summary>
    private protected void Step(float seconds, Action step)
    {
        nextStep?.Kill();
        if (seconds > 0)
            nextStep = Later(seconds, step);
        else
            step();
    }

    /// <summary>With time stopped, the view jumps to the clip's end.</summary>
    private protected void Play(ViewClip? clip)
    {
        playing?.Kill();
        if (clip is null)
            return;

        clip.Pose(Node, 0);
        playing = Tweens.Between(this, 0, 1, clip.Length, progress => clip.Pose(Node, progress));
        if (Clock.Scale == 0)
            playing.Complete();
    }

    private protected void PlayEntranceAgain()
    {
        if (showAnimationClip is null)
            return;

        Play(showAnimationClip);
        Later(showAnimationClip.Length, OnShowFinish);
    }

    private protected void Exit(Action finish)
    {
        Play(hideAnimationClip);
        Step(ExitSeconds, finish);
    }

    private protected void CacheOrDestroy<T>(List<T> cache) where T : BaseView
    {
        if (!isCache)
        {
            Node.DestroyNow();
            return;
        }

        Node.Active = false;
        if (cache.Contains(this))
            Trace("Destroy", ", cache follow err");
        else
            cache.Add((T)this);
    }
}
