namespace tolvex.sdk;

/// <summary>The load state of one placement inside one adapter.</summary>
public class AdPlacementBase
{
    private static long maxid;

    /// <summary>Unique: the time of creation in ms, raised above every earlier id.</summary>
    public readonly long idPl = maxid = Math.Max(SdkUtil.CurrentTimeMilis(), maxid + 1);

    public readonly AdECPMs adECPM = new();
    public string placement = "";
    public bool isLoading;

    /// <summary>An ad is loaded and not yet shown.</summary>
    public bool isloaded;

    /// <summary>Passes over the ladder that the current load has made.</summary>
    public int countLoad;

    /// <summary>The rung being loaded, or the loaded ad, is of high priority.</summary>
    public bool isAdHigh;

    /// <summary>The adapter has already reacted to a change of the ladder.</summary>
    public bool isCheckNewIds;

    public AdCallBack? cbLoad;

    // The names that the callers asked for, which differ from the record's own after a fallback.
    public string loadPl { get; private set; } = "";
    public string showPl { get; private set; } = "";

    /// <summary>Whether a new load would be pointless.</summary>
    public virtual bool IsBusy => isLoading || isloaded;

    public void setSetPlacementLoad(string pl) => loadPl = pl;

    public void setSetPlacementShow(string pl) => showPl = pl;

    public void setStateAd4Id(string? idAd, bool isloading, bool isloaded, string nameNet, double? revenue = null)
    {
        foreach (var rung in adECPM.list.Where(rung => rung.adsId == idAd))
        {
            rung.isLoading = isloading;
            rung.isLoaded = isloaded;
            rung.adnetname = nameNet;
            rung.revenue = revenue ?? rung.revenue;
        }
    }

    /// <summary>Answers the load in progress, once. The callback may start the next load.</summary>
    public void AnswerLoad(AD_State state)
    {
        var waiting = cbLoad;
        cbLoad = null;
        waiting?.Invoke(state);
    }

    protected void CopyNameAndLadder(AdPlacementBase other)
    {
        placement = other.placement;
        adECPM.coppyIdSFrom(other.adECPM);
    }
}
