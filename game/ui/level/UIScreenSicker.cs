using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The screen of a level in play: its progress, its buttons and the tray of the board in play.</summary>
public sealed partial class UIScreenSicker : ScreenUI
{
    private const float ProgressTime = 0.5f;

    private int shownPercent;

    public required Label levelText { get; init; }
    public required Image progressBar { get; init; }
    public required Label textProgress { get; init; }
    public required Button btnHome { get; init; }
    public required Button btnSetting { get; init; }
    public required Button btnHint { get; init; }
    public required Label boosterText { get; init; }

    /// <summary>The badge that counts the hints left.</summary>
    public required Widget amountIcon { get; init; }

    /// <summary>The badge that offers more when there are none.</summary>
    public required Widget addIcon { get; init; }

    /// <summary>The upper edge of the part of the screen that is free for the level.</summary>
    public required Widget maxPoint { get; init; }

    /// <summary>Its lower edge.</summary>
    public required Widget minPoint { get; init; }

    public required ParticleGraphic star { get; init; }
    public required ParticleGraphic winFX { get; init; }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        btnHome.Clicked += OnBtnHomeClicked;
        btnSetting.Clicked += OnBtnSettingClicked;
        btnHint.Clicked += OnBtnHintClicked;
        levelText.Text = $"Level {DataManager.CurrentLevelIndex + 1}";
        DataManager.OnAddBooster += UpdateHintBooster;
        UpdateHintBooster();
    }

    /// <param name="progress">From 0 to 1.</param>
    public void UpdateProcess(float progress)
    {
        Tweens.Kill(progressBar);
        progressBar.FillTo(progress, ProgressTime);
        Tweens.Between(progressBar, shownPercent, (int)(progress * 100), ProgressTime, ShowPercent);
    }

    public void UpdateHintBtn(bool isActive) => btnHint.Interactable = isActive;

    public void UpdateHintBooster()
    {
        int count = DataManager.Instance.Booster.quantity;
        boosterText.Text = count.ToString();
        (amountIcon.Active, addIcon.Active) = (count != 0, count == 0);
    }

    /// <summary>
    /// The free play area: its height on screen over the screen's own, and its middle as a screen point.
    /// </summary>
    public (float Ratio, Vector2 Centre) GetNewBound()
    {
        var (top, bottom) = (maxPoint.ScreenPosition, minPoint.ScreenPosition);
        return ((top.Y - bottom.Y) / Widget.Rect.Height, (top + bottom) / 2);
    }

    public void SpawnStar(Vector3 worldPosition) =>
        star.Play(star.Widget.ScreenToLocal(CamCtrl.Instance.mainCamera.WorldToScreen(worldPosition).XY));

    protected override void OnScreenDestroyed() => DataManager.OnAddBooster -= UpdateHintBooster;

    private static void OnBtnHomeClicked()
    {
        GameManager.Instance.BackToMenu();
        Sounds.Tap();
    }

    private void OnBtnSettingClicked()
    {
        uiManager.ShowPopup<UISettingPopup>().SetType(UISettingPopup.PauseType);
        Sounds.Tap();
    }

    private void OnBtnHintClicked()
    {
        Sounds.Tap();
        var boosters = DataManager.Instance.Booster;
        if (boosters.quantity < 1)
        {
            uiManager.ShowPopup<UIBuyBoosterPopup>();
            return;
        }

        decorBase?.Hint();
        FIRhelper.logEvent($"play_level_{DataManager.CurrentLevelIndex:000}_hint");
        DataManager.Instance.ModifyItemData(boosters with { quantity = boosters.quantity - 1 });
    }

    private void ShowPercent(float percent)
    {
        int rounded = (int)MathF.Round(percent);
        if (rounded != shownPercent)
            textProgress.Text = $"{shownPercent = rounded}%";
    }
}
