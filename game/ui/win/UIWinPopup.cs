namespace Tuckaway.Game;

/// <summary>
/// Pays for a won level, double for a rewarded ad, and leads on. It is shown before the win is recorded, which is
/// how it tells a first clear from a repeat.
/// </summary>
public sealed partial class UIWinPopup : PopupUI
{
    private const float CoinFlightSeconds = 2;
    private const float ClearingSeconds = 0.2f;

    private int goldWin;
    private bool isPaid;

    /// <summary>Whether the decor tutorial is due.</summary>
    private bool isShowTut;

    public required Button homeBtn { get; init; }
    public required Button claimX2Btn { get; init; }
    public required Button nextBtn { get; init; }
    public required Widget buttonHolder { get; init; }

    /// <summary>Everything of the win itself, which slides away for the special-box offer.</summary>
    public required Widget panel { get; init; }

    /// <summary>The celebration, the gold and the buttons, which wait while a box opens.</summary>
    public required Widget content { get; init; }

    public required SkeletonGraphic winAnim { get; init; }
    public required Label goldText { get; init; }
    public required Label goldX2Text { get; init; }
    public required Node coinIcon { get; init; }
    public required Node coinExtraIcon { get; init; }
    public required UIResourceEffect resourceEffect { get; init; }

    public override bool AwaitsPlayer => base.AwaitsPlayer && (buttonHolder.IsLive || vipBoxPanel.AwaitsPlayer);

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        homeBtn.Clicked += OnHomeBtnClicked;
        nextBtn.Clicked += OnNextBtnClicked;
        claimX2Btn.Clicked += ClaimX2;
        ribbonAnim.Player.Completed += EventEndAnim;
        vipBoxPanel.Initialize(this);
        isShowTut = TutorialCtrl.Instance.IsShowTutDecor();

        // The first levels follow one another with no choice to make.
        if (DataManager.Level < ConfigManager.cf_tut_decor)
        {
            claimX2Btn.Node.Active = homeBtn.Node.Active = false;
            nextBtn.Widget.Offset = nextBtn.Widget.Offset with { X = 0 };
        }
    }

    public override void Show(Action? onClose)
    {
        base.Show(onClose);
        bool isFirstClear = !DataManager.Instance.IsDoneMap(DataManager.CurrentLevelIndex);
        goldWin = isFirstClear ? ConfigManager.Instance.GetGoldWinFirst() : ConfigManager.Instance.GetGoldWin();
        isPaid = false;
        DataManager.Instance.OweWinGold(DataManager.CurrentLevelIndex, goldWin);
        ClearTheStage();

        if (isFirstClear && DataManager.CurrentLevelIndex + 1 >= ConfigManager.cf_tut_decor)
            OpenFreeBox();
        else
            Celebrate();

        goldText.Text = goldWin.ToString();
        goldX2Text.Text = (2 * goldWin).ToString();
        vipBoxPanel.Node.Active = false;
        panel.Active = buttonHolder.Active = true;
        panel.Offset = Vector2.Zero;
    }

    /// <summary>The level's own controls make way for good: every road from here leads to another screen.</summary>
    private void ClearTheStage() =>
        (uiManager.CurrentScreen as UIScreenSicker)?.Node.GetOrAdd<CanvasGroup>().FadeTo(0, ClearingSeconds);

    private void Celebrate()
    {
        openCardBox.Node.Active = false;
        content.Active = winAnim.Node.Active = true;
        winAnim.Player.ClearTracks();
        winAnim.Player.Play(WinAnimation.Win);
        winAnim.Player.Enqueue(WinAnimation.Idle, loop: true);
    }

    private void OnNextBtnClicked()
    {
        Sounds.Tap();
        Pay(goldWin, coinIcon);
    }

    private void ClaimX2()
    {
        Sounds.Tap();

        // The last action also runs at the close of an ad that has paid.
        buttonHolder.Active = false;
        GameManager.Instance.ShowAdsGift(
            "claim_extra_gold", DataManager.Level, () => Pay(2 * goldWin, coinExtraIcon),
            () => buttonHolder.Active = !isPaid);
    }

    private void OnHomeBtnClicked()
    {
        Sounds.Tap();
        resume = false;
        DataManager.Instance.DeclineWinGold();
        GameManager.Instance.BackToMenu();
        Hide();
    }

    private void Pay(int gold, Node from)
    {
        if (isPaid)
            return;

        isPaid = true;
        buttonHolder.Active = false;
        DataManager.Instance.PayWinGold(gold);
        resourceEffect.PlayCoinFX(null, from);
        Later(CoinFlightSeconds, Continue);
    }

    private void Continue()
    {
        // The win has been recorded by now, so the level reached is the one after it.
        int furthestWon = DataManager.Level - 1;
        if (furthestWon < ConfigManager.cf_tut_decor)
        {
            Hide();
            GameManager.Instance.NextLevel();
        }
        else if (isShowTut)
        {
            TutorialCtrl.Instance.StartTutDecor();
            Hide();
            SlideAway();
        }
        else
        {
            OfferSpecialBox();
        }
    }
}
