namespace Tuckaway.Game;

// The free box of a first clear, and the special box that is offered after the gold.
public sealed partial class UIWinPopup
{
    private const float SlideSeconds = 0.25f;
    private const float OfferGap = 100;
    private const float PanelGap = 200;

    public required UIOpenCardBox openCardBox { get; init; }
    public required SkeletonGraphic ribbonAnim { get; init; }
    public required UIVipBoxPanel vipBoxPanel { get; init; }

    private void OpenFreeBox()
    {
        content.Active = false;
        UIOpenCardBox.Dim(this);
        openCardBox.Show(GachaManager.StickerBoxType.Normal, autoClose: true, () =>
        {
            content.Active = ribbonAnim.Node.Active = true;
            ribbonAnim.Player.Play(WinAnimation.RibbonActive);
        });
        openCardBox.Open();
    }

    private void EventEndAnim(Playback finished)
    {
        if (finished.Animation.Name == WinAnimation.RibbonActive)
            ribbonAnim.Player.Play(WinAnimation.RibbonIdle, loop: true);
        ribbonAnim.Player.Completed -= EventEndAnim;
    }

    private void OfferSpecialBox()
    {
        UIOpenCardBox.Dim(this);
        vipBoxPanel.Show();
        SlideAway();
    }

    /// <summary>Moves the win out to the left, and the offer in behind it.</summary>
    private void SlideAway()
    {
        float width = uiManager.GetCanvasSize().X;
        vipBoxPanel.Widget.Offset = new Vector2(width + OfferGap, 0);
        vipBoxPanel.Widget.SlideXTo(0, SlideSeconds).Eased(Ease.OutQuart).WithId(this);
        panel.SlideXTo(-width - PanelGap, SlideSeconds).Eased(Ease.OutQuart).WithId(this);
    }
}
