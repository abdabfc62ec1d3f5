namespace tolvex.sdk;

/// <summary>One rung of a ladder.</summary>
public sealed class AdECPMItem(string id)
{
    public string adsId = id;

    /// <summary>The network that filled it.</summary>
    public string adnetname = "";

    public bool isLoading;
    public bool isLoaded;

    // For banners, in UTC seconds: when it came on screen, when the running count began, and the time counted.
    public long timeShow;
    public long time4Count;
    public long countTimeShow;

    public double revenue;

    /// <summary>The network's own object.</summary>
    public object? adObject;

    public void coppyFrom(AdECPMItem other)
    {
        adsId = other.adsId;
        isLoaded = other.isLoaded;
        timeShow = other.timeShow;
        time4Count = other.time4Count;
        countTimeShow = other.countTimeShow;
    }
}
