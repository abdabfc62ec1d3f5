namespace Tuckaway.Game;

// The win is recorded as its popup opens, and its gold is paid only when the popup is left. What the popup has on
// offer is noted on the disk in between, so that a run which ends on the popup is paid at the next start.
public sealed partial class DataManager
{
    private const string OwedGoldKey = "win_gold_owed";
    private const string OwedLevelKey = "win_gold_owed_level";
    private const string WinReason = "Win";

    /// <summary>Notes the gold that a win of the level has on offer, on the disk before the win is recorded.</summary>
    /// <param name="idx">The level's place in the catalogue.</param>
    public void OweWinGold(int idx, int gold)
    {
        Prefs.SetInt(OwedLevelKey, GetLevelInfoByIndex(idx).id);
        Prefs.SetInt(OwedGoldKey, gold);
        Prefs.Flush();
    }

    /// <summary>Pays the gold of the win on offer; the note of what was owed goes in the same write.</summary>
    public void PayWinGold(int gold)
    {
        ForgetOwedGold();
        AddCoin(gold, WinReason);
    }

    /// <summary>Leaves the win on offer unpaid, for good.</summary>
    public void DeclineWinGold()
    {
        ForgetOwedGold();
        Prefs.Flush();
    }

    /// <summary>
    /// Pays what a win popup had on offer when the last run ended. A win that was never recorded owes nothing: it is
    /// played again.
    /// </summary>
    private void PayOwedWinGold()
    {
        if (!Prefs.Has(OwedGoldKey))
            return;

        int gold = Prefs.GetInt(OwedGoldKey);
        if (GetDataMap(Prefs.GetInt(OwedLevelKey)) is { isFinished: true })
            PayWinGold(gold);
        else
            DeclineWinGold();
    }

    private static void ForgetOwedGold()
    {
        Prefs.Delete(OwedGoldKey);
        Prefs.Delete(OwedLevelKey);
    }
}
