using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Offers an ad break at a fixed interval of game time while its level is played.</summary>
public sealed class AdsBreakLevel : Component
{
    private const string Placement = "ads_break";
    private const float RetryDelay = 10;

    private float timeShowAds;
    private float timeInterval = 120;
    private bool isInit;

    public void Init() => (timeInterval, isInit) = (ConfigManager.time_show_ads_break, true);

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        timeShowAds += Clock.Delta;

        // The break's popup would take a held sticker out of the player's hand, so a break that falls due then waits
        // for the drop.
        if (timeShowAds >= timeInterval && !GameManager.Instance.interactHandler.IsDragging)
        {
            timeShowAds = 0;
            ShowAd();
        }
    }

    private void ShowAd()
    {
        DebugSystem.Log("Check ads break");

        // Over another popup, the end of the break would resume the level; and short intervals would pile breaks up.
        if (!UIManager.Instance.HasPopupShowing() &&
            AdsHelper.Instance?.checkFullWillShow(Placement, false, GameManager.AdRulesLevel, false, false) == true)
        {
            UIManager.Instance.ShowPopup<UIAdsBreak>();
            return;
        }

        DebugSystem.Log("Check ads break not show");
        timeShowAds = timeInterval - RetryDelay;
    }
}
