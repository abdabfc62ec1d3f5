namespace Tuckaway.Game;

/// <summary>
/// The iris that closes over the screen while something is loaded, and opens again. Its events serve one transition:
/// subscribe after showing it.
/// </summary>
public sealed partial class UILoadingPopup : PopupUI
{
    private const float CloseSeconds = 0.5f;
    private const float CoveredNoticeSeconds = 0.3f;
    private const float HoldSeconds = 1.5f;
    private const float OpenSeconds = 0.75f;
    private const float OpeningNoticeSeconds = 1;
    private const float TextSeconds = 0.05f;
    private const float OpenIconScale = 4.5f;

    /// <summary>Whether the iris is closing or closed, and has not been told to open.</summary>
    private bool isShow;

    private Tween? opening;
    private int unrehearsed;
    private Tween? openingNotice;

    /// <summary>The screen is covered: the time to swap what is on it.</summary>
    public event Action? OnFinishFadeIn;

    /// <summary>The iris is about to open.</summary>
    public event Action? OnFinishFadeOut;

    /// <summary>Whether the iris is closing.</summary>
    public bool isFadeIn { get; private set; }

    public required Image bg { get; init; }
    public required Widget iconZoom { get; init; }
    public required Widget characterObj { get; init; }
    public required Widget txtLoadingObj { get; init; }

    public override bool AwaitsPlayer => false;

    private Material Iris => bg.Material!;

    /// <summary>
    /// Has the iris drawn out of sight, half open over what it covers now and closed, and so readied before it is
    /// seen closing or opening: once at the start, and once a level is made beneath it.
    /// </summary>
    /// <param name="isAside">
    /// Whether it may be drawn apart from the game's frames: best while the iris is closed, when the frames draw
    /// little, and not while a screen is first shown, whose own first drawing it would slow.
    /// </param>
    public void RehearseIris(bool isAside)
    {
        // Without a window nothing is rehearsed, and they would pile up.
        if (unrehearsed > 0)
            return;

        Rehearse(IrisMaterial.Open / 2, isAside);
        Rehearse(IrisMaterial.Closed, isAside);
    }

    /// <summary>Covers the screen at once, unless a transition is under way.</summary>
    public override void Show(Action? onClose)
    {
        FramePainter.Curtain = bg;
        if (!isShow)
        {
            CancelOpening();
            SetPose(IrisMaterial.Closed, iconScale: 0, figureScale: 1);
        }

        base.Show(onClose);
        Group.BlocksPointer = true;
        iconZoom.Size = new Vector2(uiManager.GetCanvasSize().Length() / OpenIconScale);
        AudioManager.Instance.StopAllMusic();
    }

    /// <summary>Closes the iris. During a transition it only raises <see cref="OnFinishFadeIn"/>, at once.</summary>
    /// <param name="autoFadeout">Whether it opens by itself, in which case it does not resume the level.</param>
    public void Begin(bool autoFadeout)
    {
        if (isShow)
        {
            isFadeIn = false;
            AnnounceCovered();
            return;
        }

        resume = !autoFadeout;
        isFadeIn = isShow = true;
        SetPose(IrisMaterial.Open, OpenIconScale, figureScale: 0);
        Tweens.Sequence()
            .Insert(0, Iris.TweenTo(IrisMaterial.Radius, IrisMaterial.Closed, CloseSeconds).Eased(Ease.Linear))
            .Insert(0, Scale(iconZoom, 0, CloseSeconds))
            .Insert(0.2f, Scale(characterObj, 1, 0.25f))
            .Insert(0.275f, Scale(txtLoadingObj, 1, TextSeconds))
            .WithId(this)
            .OnComplete(() => OnCovered(autoFadeout));
    }

    /// <summary>Holds the cover for a moment, opens the iris and hides.</summary>
    public void FadeOut()
    {
        isShow = false;
        CancelOpening();
        opening = Tweens.Sequence()
            .Insert(HoldSeconds, Iris.TweenTo(IrisMaterial.Radius, IrisMaterial.Open, OpenSeconds).Eased(Ease.Linear))
            .Insert(HoldSeconds, Scale(iconZoom, OpenIconScale, OpenSeconds))
            .Insert(HoldSeconds, Scale(characterObj, 0, 0))
            .Insert(HoldSeconds + 0.2f, Scale(txtLoadingObj, 0, TextSeconds))
            .WithId(this)
            .OnComplete(Hide);
        openingNotice = Later(OpeningNoticeSeconds, AnnounceOpening);
    }

    public override void Hide()
    {
        base.Hide();
        EndTransition();

        // What has been uncovered takes input at once, while the popup lingers unseen.
        Group.BlocksPointer = false;
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        EndTransition();
    }

    private void Rehearse(float radius, bool isAside)
    {
        float resting = 0;
        bool wasActive = true;
        unrehearsed++;
        FramePainter.Rehearse(this, () =>
        {
            unrehearsed--;
            (resting, wasActive) = (Iris[IrisMaterial.Radius], Node.Active);
            Iris[IrisMaterial.Radius] = radius;
            Node.Active = true;
        }, () =>
        {
            Iris[IrisMaterial.Radius] = resting;
            Node.Active = wasActive;
        }, isAside);
    }

    private static Tween Scale(Node node, float scale, float seconds) =>
        node.ScaleTo(scale, seconds).Eased(Ease.Linear);

    private void SetPose(float radius, float iconScale, float figureScale)
    {
        Iris[IrisMaterial.Radius] = radius;
        iconZoom.Scale = iconScale;
        characterObj.Scale = txtLoadingObj.Scale = figureScale;
    }

    private void OnCovered(bool autoFadeout)
    {
        isFadeIn = false;
        Later(CoveredNoticeSeconds, AnnounceCovered);
        if (autoFadeout)
            FadeOut();
    }

    private void AnnounceCovered()
    {
        var listeners = OnFinishFadeIn;
        OnFinishFadeIn = null;
        listeners?.Invoke();
    }

    private void AnnounceOpening()
    {
        var listeners = OnFinishFadeOut;
        OnFinishFadeOut = null;
        Sounds.Play(Sounds.Appear, delay: HoldSeconds - OpeningNoticeSeconds);
        listeners?.Invoke();
    }

    /// <summary>An earlier opening would end by hiding the popup in the middle of the next transition.</summary>
    private void CancelOpening()
    {
        opening?.Kill();
        openingNotice?.Kill();
    }

    private void EndTransition()
    {
        OnFinishFadeIn = OnFinishFadeOut = null;
        isShow = isFadeIn = false;
    }
}
