namespace GamePlugins;

/// <summary>
/// A popup on the <see cref="PopupManager"/>'s stack. It is open from its showing to the end of its exit.
/// </summary>
public abstract class BasePopup : BaseView
{
    private const float SecondRefreshSeconds = 0.1f;

    /// <summary>Whether the shared backdrop is put under this popup.</summary>
    public bool usingDefaultTransparent { get; set; } = true;

    public bool isShowed { get; private set; }

    private protected override string Kind => "popup";

    private static PopupManager Manager => PopupManager.Instance;

    /// <summary>Opens it on top of the others with <paramref name="overlay"/>, else once they have left.</summary>
    public BasePopup Show(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null, bool overlay = false)
    {
        Trace("Show");
        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        isShowed = true;
        PopupManager.refStacks.Remove(this);
        float wait = overlay ? 0 : HideOthers();
        Manager.Cache.Remove(this);
        Node.BringToFront();
        PopupManager.refStacks.Add(this);
        Step(wait, Enter);
        return this;
    }

    /// <summary>Brings an open popup forward, with its entrance.</summary>
    public void Reshow()
    {
        Trace("Reshow");
        Node.BringToFront();
        PlayEntranceAgain();
        if (usingDefaultTransparent)
            Manager.ChangeTransparentOrder(Node, active: true);
    }

    public override void Hide()
    {
        if (!this.Exists())
            return;

        Trace("hide");
        if (!isShowed)
            return;

        isShowed = false;
        Exit(Finish);
    }

    private static void RefreshNativeAds()
    {
        Manager.RefreshNativeAds();
        Tweens.Delay(SecondRefreshSeconds, Manager.RefreshNativeAds);
    }

    /// <summary>Returns the seconds that their exits add up to.</summary>
    private float HideOthers()
    {
        if (PopupManager.HasPopup())
            Trace("ForceHideAllCurrent");

        float seconds = 0;
        while (PopupManager.Pop() is { } other)
        {
            seconds += other.ExitSeconds;
            other.Hide();
        }

        return seconds;
    }

    private void Enter()
    {
        Node.Active = true;
        Play(showAnimationClip);
        if (usingDefaultTransparent)
            Manager.ChangeTransparentOrder(Node, active: true);
        OnShowFinish();
        RefreshNativeAds();
    }

    private void Finish()
    {
        Trace("Destroy");
        PopupManager.refStacks.Remove(this);
        CacheOrDestroy(Manager.Cache);
        Manager.ResetOrder();
        if (usingDefaultTransparent)
            Manager.ChangeTransparentOrder(Node, active: false);
        hideCompletedCallback?.Invoke();
        RefreshNativeAds();
    }
}
