/*
 * Runs the ad break as a chain in which each step starts the next: Show counts down, EndCountdown
 * swaps the card for the picture and asks for the ad, and the ad's callback, Pay, gives the gold
 * and later hides the popup. Nothing waits for the player. The popup closes only by way of Pay, so
 * the callback has to come whatever becomes of the ad.
 */
namespace Tuckaway.Game;

/// <summary>A level's ad break: a countdown, a picture, the interstitial, and some gold with or without it.</summary>
public sealed partial class UIAdsBreak : PopupUI
{
    private const int CountdownSeconds = 3;
    private const int Reward = 10;
    private const float AppearSeconds = 0.4f;
    private const float CountdownExitSeconds = 0.2f;
    private const float PictureSeconds = 1;
    private const float RewardSeconds = 1.5f;
    private const float ExitSeconds = 0.3f;

    private bool isPaid;

    public required Widget countdownParent { get; init; }
    public required Widget artparent { get; init; }
    public required Label countdownText { get; init; }
    public required UIResourceEffect resourceEffect { get; init; }
    public required Node coinIconPos { get; init; }

    public override bool AwaitsPlayer => false;

    private Image Backdrop => fadeBG!;

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        countdownParent.Active = artparent.Active = false;
    }

    public override void Show(Action? onClose)
    {
        base.Show(onClose);
        // Clears what an earlier break left behind; without this a popup shown again would neither
        // pay nor close.
        isPaid = false;
        Backdrop.Node.Active = artparent.Active = false;
        PopIn(countdownParent);
        ShowSecondsLeft(CountdownSeconds);
        Tweens.Between(this, CountdownSeconds, 0, CountdownSeconds, ShowSecondsLeft)
            .Eased(Ease.Linear)
            .OnComplete(EndCountdown);
    }

    private static void PopIn(Widget widget)
    {
        widget.Active = true;
        widget.Scale = 0;
        widget.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
    }

    private static Tween PopOut(Widget widget, float seconds) =>
        widget.ScaleTo(0, seconds).Eased(Ease.InBack).OnComplete(() => widget.Active = false);

    /// <summary>
    /// The tween passes fractions, which are rounded: 3 shows for the first half second, then 2 and
    /// 1 for a second each, and 0 for the last half.
    /// </summary>
    private void ShowSecondsLeft(float seconds) => countdownText.Text = $"AD BREAK IN {MathF.Round(seconds)}";

    private void EndCountdown()
    {
        PopOut(countdownParent, CountdownExitSeconds).OnComplete(ShowPicture);
        // Counted from the end of the countdown: the card takes 0.2 seconds to go and the picture
        // 0.4 to appear, which leaves the picture 0.4 seconds at full size before the ad is asked
        // for.
        Later(PictureSeconds, () => GameManager.Instance.ShowAdsFull(
            $"ads_break_{DataManager.CurrentLevelIndex}", GameManager.AdRulesLevel, Pay, 1, true));
    }

    private void ShowPicture()
    {
        Backdrop.Node.Active = true;
        Backdrop.Alpha = 0;
        Backdrop.FadeTo(1, AppearSeconds).Eased(Ease.OutBack);
        PopIn(artparent);
    }

    private void Pay()
    {
        // A chained second ad ends the break a second time.
        if (isPaid)
            return;

        isPaid = true;
        DataManager.Instance.AddCoin(Reward, "ads_break");
        resourceEffect.PlayCoinFX(null, coinIconPos);
        // Leaves 1.5 seconds to see the coins arrive; the popup then shrinks away and hides 0.3
        // seconds later.
        Later(RewardSeconds, () =>
        {
            Backdrop.FadeTo(0, ExitSeconds).Eased(Ease.InBack);
            PopOut(artparent, ExitSeconds).OnComplete(Hide);
        });
    }
}
