/*
 * Tracks gold during play and explains each change by a popup that is showing. The constructor
 * subscribes to two events: Open records what a shown popup may pay or charge, and Book uses up a
 * matching offer or notes the change as unexplained. AssertBalanced then judges the whole session.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>Holds every change of gold against the popups on screen: each show may pay or charge once.</summary>
internal sealed class GoldLedger
{
    private const int AdBreakGold = 10;

    /// <summary>
    /// An entry can be used once, for any one of its amounts.
    /// </summary>
    private readonly List<(PopupUI Popup, int[] Amounts)> offers = [];
    private readonly List<int> unexplained = [];
    private int balance = DataManager.Gold;

    public GoldLedger()
    {
        PopupUI.OnShow += Open;
        DataManager.OnAddGold += (before, after) => Book(after - before);
    }

    public void AssertBalanced()
    {
        Assert.Empty(unexplained);
        // Catches gold that changed without OnAddGold being raised, which the list of unexplained
        // changes can't reveal.
        Assert.Equal(balance, DataManager.Gold);
    }

    private static int[][] OffersOf(PopupUI popup)
    {
        var prices = ConfigManager.Instance;
        int win = DataManager.Instance.IsDoneMap(DataManager.CurrentLevelIndex)
            ? prices.GetGoldWin()
            : prices.GetGoldWinFirst();
        return popup switch
        {
            UIWinPopup => [[win, 2 * win], [-prices.GetPriceSpecialBox()]],
            UIWantMorePopup => [[-prices.GetPriceSpecialBox()]],
            UIBuyBoosterPopup => [[-prices.GetBoosterPrice()]],
            UIAdsBreak => [[AdBreakGold]],
            _ => [],
        };
    }

    private void Open(PopupUI popup)
    {
        // A popup shown again starts afresh, so offers left from its last show don't add up.
        offers.RemoveAll(offer => offer.Popup == popup);
        offers.AddRange(OffersOf(popup).Select(amounts => (popup, amounts)));
    }

    private void Book(int change)
    {
        balance += change;
        int cause = offers.FindIndex(offer => offer.Popup.isShowing && offer.Amounts.Contains(change));
        if (cause >= 0)
            offers.RemoveAt(cause);
        else
            unexplained.Add(change);
    }
}
