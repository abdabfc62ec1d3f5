/*
 * Follows the network's load events: the board stays hidden until OnAdLoaded marks it as loaded
 * and shows it, while a failed load is reported as LoadFailed, the status on which the manager's
 * retrying request moves to another network.
 */
namespace tolvex.sdk;

/// <summary>A board that goes by its network's events, not by its faces.</summary>
public sealed class GoogleObject : AdBoard<GoogleInfo>
{
    private const long MsBetweenLoads = 15_000;

    private bool isCallStart;

    /// <summary>When the board was last due for a new load, in milliseconds since 1970.</summary>
    public long tloadFail { get; private set; }

    public int isLoadOther { get; private set; } = 1;

    protected override bool ShowsUnloaded => false;

    public override void initAds(BaseAdCanvas adhelper, string placement, Sprite? ttdf)
    {
        base.initAds(adhelper, placement, ttdf);
        isLoadOther = Prefs.GetInt("cf_adcanvas_loadotherfgg", 1);
    }

    public override bool isLoaded() => isAdLoaded;

    public void OnAdLoaded()
    {
        SdkUtil.logd("adcv google OnAdLoaded");
        isAdLoaded = true;
        showAds();
    }

    public void OnAdLoadFail()
    {
        SdkUtil.logd("adcv google OnAdLoadFail");
        ReportLoad(LoadFailed);
    }

    public void OnAdImplession() => SdkUtil.logd("adcv google OnAdImplession");

    public void OnAdClick() => SdkUtil.logd("adcv google OnAdClick");

    /// <summary>
    /// Until this has run, isCallStart is false and OnEnable leaves tloadFail alone.
    /// </summary>
    protected override void OnFirstFrame() => (isAdLoaded, isCallStart) = (false, true);

    protected override void OnEnable()
    {
        long now = SdkUtil.CurrentTimeMilis();
        // The time starts at 0, so the first enable that gets this far passes. After that, 14,999
        // ms is too soon and 15,000 ms is enough.
        if (isCallStart && !isAdLoaded && now - tloadFail >= MsBetweenLoads)
            tloadFail = now;
    }
}
