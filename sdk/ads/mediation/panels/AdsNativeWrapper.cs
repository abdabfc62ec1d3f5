namespace tolvex.sdk;

/// <summary>
/// A native ad panel that fills and refreshes itself. It shows cards that promote the maker's other games for as long
/// as the facade has no network's ad for it.
/// </summary>
public sealed partial class AdsNativeWrapper : Component
{
    private const int ShortestRefreshSeconds = 20;
    private const int ShortestAgeOnEnableSeconds = 15;
    private const float FacadeWaitSeconds = 0.2f;

    private bool isStart;
    private bool isDestroyed;

    /// <summary>A network's ad is on the panel.</summary>
    private bool isLoaed;

    /// <summary>When the content was last loaded or asked for again, in UTC ms.</summary>
    private long tLoadAd;

    private float tCount4CheckRefresh;

    public required AdsNativeObject adNativeObject { get; init; }
    public E_PlacementNative placement { get; init; }
    public MyAdNativeOrient AdOrientation { get; init; } = MyAdNativeOrient.Horizontal;

    /// <summary>The show flag of a placement that has no rule.</summary>
    public int defaultShow { get; set; } = 1;

    /// <summary>The seconds between refreshes.</summary>
    public int timeRefresh { get; set; } = 45;

    /// <summary>The age, in seconds, from which a network's ad is replaced when the panel is enabled again.</summary>
    public int timeRefreshWhenEnable { get; set; } = 60;

    /// <summary>The seconds before the first request.</summary>
    public int timeDelayShow { get; set; }

    public bool stillShowWhenRmAd { get; set; } = true;

    /// <summary>The ladder that <see cref="loadAd"/> found.</summary>
    public AdECPMs? adEcmpLoad { get; private set; }

    private bool HasContent => isLoaed || isShowTolvex;

    /// <summary>Builds a panel, to be placed like any widget.</summary>
    public static AdsNativeWrapper Template(
        E_PlacementNative placement, MyAdNativeOrient orientation = MyAdNativeOrient.Horizontal)
    {
        var view = AdsNativeObject.Template(orientation);
        var panel = new AdsNativeWrapper { adNativeObject = view, placement = placement, AdOrientation = orientation };
        return new Widget("Native panel") { Size = view.Widget.Size }.Holding(view).Add(panel);
    }

    public void checkShowStart()
    {
        if (timeDelayShow <= 0)
            getAd();
        else
            AdsProcessCB.Instance().Enqueue(getAd, timeDelayShow);
    }

    public void getAd()
    {
        if (isDestroyed || HideIfSwitchedOff(nameof(getAd)))
            return;
        if (!isLoaed)
            ShowCardMeanwhile();
        AdsHelper.Instance?.showNative(
            $"{placement}", adNativeObject, isLoaed, stillShowWhenRmAd, OnAdState, defaultShow);
    }

    public void showAds()
    {
        LogPanel($"showAds not show isrm=False - stillShowWhenRmAd={stillShowWhenRmAd}");
        if (!HideIfSwitchedOff(nameof(showAds)))
            adNativeObject.Node.Active = HasContent;
    }

    /// <summary>Finds the ladder from which AdMob would fill the panel.</summary>
    public void loadAd()
    {
        if (AdsHelper.Instance?.adsAdmobMy?.getPlNt($"{placement}") is not { } record)
            return;
        adEcmpLoad = record.adECPM;
        record.setSetPlacementLoad(SDKManager.Instance.currPlacement);
    }

    protected override void OnCreate() => adNativeObject.initAd();

    protected override void OnEnable()
    {
        checkAddLayer();
        timeRefresh = Math.Max(timeRefresh, ShortestRefreshSeconds);
        timeRefreshWhenEnable = Math.Max(timeRefreshWhenEnable, ShortestAgeOnEnableSeconds);
        if (isStart && (!isLoaed || RenewIfOlderThan(timeRefreshWhenEnable)))
            getAd();
        showAds();
    }

    protected override void OnFirstFrame()
    {
        if (AdsHelper.Instance is null)
            AdsProcessCB.Instance().Enqueue(Begin, FacadeWaitSeconds);
        else
            Begin();
    }

    // The checks come by game time, so nothing is refreshed behind a full-screen ad.
    protected override void OnFrame()
    {
        if (!HasContent || (tCount4CheckRefresh += Clock.Delta) < 1)
            return;
        tCount4CheckRefresh = 0;
        if (!RenewIfOlderThan(timeRefresh))
            return;

        tCount4CheckRefresh = -1;
        if (isLoaed)
            getAd();
        else
            getPromo();
    }

    protected override void OnDisable() => checkRemoveLayer(isDestroy: false);

    protected override void OnDestroy()
    {
        isDestroyed = true;
        AdsHelper.Instance?.freeNative(adNativeObject);
        checkRemoveLayer(isDestroy: true);
        ttTmpContent?.Dispose();
    }

    private void Begin()
    {
        isStart = true;
        checkShowStart();
    }

    private void OnAdState(AD_State state)
    {
        if (state == AD_State.AD_LOAD_FAIL && !isLoaed)
            getPromo();
        if (state != AD_State.AD_LOAD_OK)
            return;

        if (statusAllowPushMoromo == CardStatus.Allowed)
            statusAllowPushMoromo = CardStatus.Refused;
        (isLoaed, isShowTolvex, tLoadAd) = (true, false, SdkUtil.CurrentTimeMilis());
        adNativeObject.switchAdType(AdsNativeObject.NetworkAd);
    }

    private bool RenewIfOlderThan(int seconds)
    {
        long now = SdkUtil.CurrentTimeMilis();
        if (now - tLoadAd < seconds * 1000L)
            return false;
        tLoadAd = now;
        return true;
    }

    private bool HideIfSwitchedOff(string operation)
    {
        if (AdsHelper.Instance?.getCfAdsPlacement($"{placement}", defaultShow) is not { flagShow: 0 })
            return false;
        LogPanel($"{operation} cf not show");
        adNativeObject.Node.Active = false;
        return true;
    }

    private void LogPanel(string text) => SdkUtil.logd($"ads native {placement} adntWrapper {text}");
}
