namespace tolvex.sdk;

/// <summary>
/// The adapter for every AdMob format, served through the plugin behind <see cref="AdsAdmobMyBridge"/>. Each format
/// is a <see cref="Ladder"/> of its own; this class builds their placements and hands them the facade's calls.
/// </summary>
public sealed partial class AdsAdmobMy : AdsBase, IAdMobPluginAdapter
{
    private static bool isdoinit = true;

    private readonly Subscriptions subscriptions = new();

    public AdsAdmobMy()
    {
        appOpen = new FullScreenLadder(this, AppOpenKind());
        nativeFull = new FullScreenLadder(this, NativeFullKind());
        nativeIconFull = new FullScreenLadder(this, NativeIconFullKind());
        interstitial = new FullScreenLadder(this, InterstitialKind());
        rewardedInterstitial = new FullScreenLadder(this, RewardedInterstitialKind());
        rewardedAsFull = new FullScreenLadder(this, RewardedAsFullKind());
        gift = new FullScreenLadder(this, GiftKind());

        banner = new NormalBanner(this);
        nativeBanner = new NativeBanner(this, banner);
        collapsible = new CollapsibleBanner(this);
        rectangle = new RectangleBanner(this);
        nativeCollapsible = new NativeCollapsibleBanner(this, collapsible);

        foreach (var ladder in Ladders)
            ladder.IsNew = true;
    }

    private static AdsAdmobMyBridge Bridge => AdsAdmobMyBridge.Instance;

    private Ladder[] Ladders =>
    [
        appOpen, nativeFull, nativeIconFull, interstitial, rewardedInterstitial, rewardedAsFull, gift,
        banner, nativeBanner, collapsible, rectangle, nativeCollapsible,
    ];

    public override string getname() => "adsmobMy";

    public override void AdsAwake() => isEnable = true;

    /// <summary>Starts up once in a process, whether the adapter itself or the facade calls first.</summary>
    public override void InitAds()
    {
        isEnable = true;
        if (!isdoinit)
            return;

        isdoinit = false;
        Bridge.setLog(SdkUtil.isLog());
        targetTing(Prefs.GetString("cf_admob_targeting", "0,0,3"));
        ClearPlacements();
        BuildPlacements();
        fullAdNetwork = fullRwInterAdNetwork = fullRwRwAdNetwork = giftAdNetwork = AdMobNetwork.Mediation;
    }

    /// <summary>The plugin serves no native panels, although their placements are kept.</summary>
    public override bool showNative(string placement, AdsNativeObject ad, bool isRefresh, AdCallBack? cb) => Refuse(cb);

    protected override void OnFirstFrame()
    {
        foreach (var ladder in Ladders)
            ladder.Listen(subscriptions);
        InitAds();
    }

    protected override void OnFrame()
    {
        banner.CountVisibleTime();
        collapsible.CountVisibleTime();
        rectangle.CountVisibleTime();
    }

    protected override void OnDestroy() => subscriptions.Cancel();
}
