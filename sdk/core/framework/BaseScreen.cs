using tolvex.sdk;

namespace GamePlugins;

/// <summary>A full screen of the <see cref="ScreenManager"/>. One that is placed in a scene shows itself.</summary>
public abstract class BaseScreen : BaseView
{
    /// <summary>Between the end of the entrance and taking control.</summary>
    private const float SettlingSeconds = 0.1f;

    private bool hasBeenShown;

    public bool isCallShow { get; private set; }

    private protected override string Kind => "screen";

    private static ScreenManager Manager => ScreenManager.Instance;

    /// <summary>Takes the place of the current screen. Showing a screen that is shown changes nothing.</summary>
    public BaseScreen Show(Action? showCompletedCallback = null, Action? hideCompletedCallback = null)
    {
        if (isCallShow)
            return this;

        Trace("show");
        isCallShow = hasBeenShown = true;
        Node.Active = true;
        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        if (Manager.currentScreen.OrNull() is { } previous && previous != this)
            previous.Hide();

        Manager.currentScreen = this;
        Manager.Cache.Remove(this);
        Node.BringToFront();
        Play(showAnimationClip);
        Step(showAnimationClip?.Length + SettlingSeconds ?? 0, OnShowFinish);
        return this;
    }

    public void GotoForeground()
    {
        Trace("GotoForeground");
        PlayEntranceAgain();
    }

    public override void Hide()
    {
        Trace("hide");
        onDisableControl();
        if (!isCallShow && !Node.IsLive)
            return;

        isCallShow = false;
        Exit(Finish);
    }

    public virtual void onEnableControl() => SdkUtil.logd($"onEnableControl of {Node.Name}");

    public virtual void onDisableControl() => SdkUtil.logd($"onDisableControl of {Node.Name}");

    protected override void SetupUI()
    {
        base.SetupUI();
        if (!hasBeenShown)
            Show();
    }

    protected override void OnShowFinish()
    {
        onEnableControl();
        base.OnShowFinish();
    }

    private void Finish()
    {
        CacheOrDestroy(Manager.Cache);

        // The next screen may have taken over while this one was leaving.
        if (Manager.currentScreen == this)
            Manager.currentScreen = null;
        hideCompletedCallback?.Invoke();
        Manager.ResetOrder();
    }
}
