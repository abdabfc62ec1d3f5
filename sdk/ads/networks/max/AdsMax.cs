namespace tolvex.sdk;

/// <summary>
/// The adapter for the banner, interstitials and rewarded ads of the MAX client library. A scene may hold a second
/// one with ad units of its own; the primary one, <see cref="StepId.Max"/>, starts the library for both.
/// </summary>
public sealed partial class AdsMax : AdsBase
{
    private const float WaitingLoadSeconds = 0.1f;
    private const int TrackingRefused = -1;

    /// <summary>The library has started. Until then every load fails.</summary>
    public bool isAdsInited { get; private set; }

    private static IMaxClient Client => IMaxClient.Current;

    private bool IsPrimary => adsType == StepId.Max;

    private MaxBanner Banner => field ??= new MaxBanner(this);
    private MaxInterstitial Interstitial => field ??= new MaxInterstitial(this);
    private MaxGift Gift => field ??= new MaxGift(this);

    public override string getname() => "max";

    public override void AdsAwake() => isEnable = true;

    public override void InitAds()
    {
        isEnable = true;
        isAdsInited = false;
        Client.Started += OnStarted;
        if (!IsPrimary)
            return;

        SdkUtil.logd($"ads max{adsType} init begin");
        Client.SetKey(appId);
        Client.Start();
    }

    /// <summary>The code of the network that MAX names as an ad's source; MAX's own for any that has none.</summary>
    public int getAdsType(string? adsname) => MaxNetwork.CodeOf(adsname);

    protected override void OnFirstFrame()
    {
        Banner.BuildPlacement();
        Interstitial.BuildPlacement();
        Gift.BuildPlacement();
    }

    private void OnStarted(MaxConfiguration configuration)
    {
        SdkUtil.logd($"ads max{adsType} init suc");
        isAdsInited = true;
        startAds();
        if (!IsPrimary)
            return;

        advhelper.onAdsInitSuc();
        AdsProcessCB.Instance().Enqueue(RepeatRefusedLoads, WaitingLoadSeconds);
        AskForConsent();
    }

    private void startAds()
    {
        Banner.Listen();
        Interstitial.Listen();
        Gift.Listen();
    }

    private void RepeatRefusedLoads()
    {
        Interstitial.RepeatRefusedLoad();
        Gift.RepeatRefusedLoad();
    }

    private static void AskForConsent()
    {
        if (Prefs.GetInt("mem_show_CMP") != 0)
            return;

        if (Prefs.GetInt("user_allow_track_ads") == TrackingRefused)
            GameAdsHelperBridge.onNotShowCMP();
        else
            SDKManager.Instance.ShowCMPiOS();
    }
}
