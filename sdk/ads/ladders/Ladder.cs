namespace tolvex.sdk;

/// <summary>
/// Serves one kind of ad for an adapter: it asks the plugin for a placement's ad units one at a time, highest floor
/// first, and follows the plugin's events about that kind. Everything runs on the main thread.
/// </summary>
public abstract class Ladder
{
    /// <summary>The ad units have been rebuilt, so the next failure starts over from the first rung.</summary>
    public bool IsNew { get; set; }

    /// <summary>The record of exactly this name, which is the name that the plugin's events carry.</summary>
    public abstract AdPlacementBase? Named(string name);

    /// <summary>Starts to follow the plugin's events, until the subscriptions are cancelled.</summary>
    public abstract void Listen(Subscriptions subscriptions);

    /// <summary>The name to report for an event about the named record: the one that was asked to show.</summary>
    public string ReportedName(string name) => AdReport.NameOr(ShownName(name), name);

    protected string ShownName(string name) => Named(name)?.showPl ?? AdReport.CurrentPlacement;

    protected static void Rewind(AdPlacementBase record)
    {
        record.countLoad = 0;
        record.adECPM.idxCurrEcpm = 0;
    }

    /// <returns>None when the record has no ad unit at all.</returns>
    protected static AdECPMItem? CurrentRung(AdPlacementBase record)
    {
        var rungs = record.adECPM;
        if (rungs.idxCurrEcpm >= rungs.list.Count)
            rungs.idxCurrEcpm = 0;
        return rungs.list.ElementAtOrDefault(rungs.idxCurrEcpm);
    }

    /// <summary>Moves on from a rung that failed.</summary>
    /// <returns>False on the last rung, which stays the current one.</returns>
    protected bool StepDown(AdPlacementBase record)
    {
        var rungs = record.adECPM;
        if (rungs.idxCurrEcpm >= rungs.list.Count - 1)
            return false;

        rungs.idxCurrEcpm = IsNew ? 0 : rungs.idxCurrEcpm + 1;
        IsNew = false;
        return true;
    }

    protected static void Enqueue(Action action, float seconds = 0) => AdsProcessCB.Instance().Enqueue(action, seconds);
}
