namespace tolvex.sdk;

/// <summary>
/// The one object that the game and the SDK ask for ads. It applies the rules in force, and offers each request to
/// the adapters of a rotation list and then of a fallback list. Everything here runs on the main thread.
/// </summary>
public sealed partial class AdsHelper : Component
{
    private const string FirstOpenKey = "mem_topen_game";

    private bool isRegistered;

    /// <summary>The first facade created. It is cleared where the game serves no ads any more.</summary>
    public static AdsHelper? Instance { get; set; }

    /// <summary>Marks that AdMob is in use, and is the banners' last resort. <see cref="adsAdmobMy"/> serves.</summary>
    public AdsBase? adsAdmob { get; init; }
    public AdsBase? adsAdmobMy { get; init; }
    public AdsBase? adsAdmobMyLower { get; init; }
    public AdsBase? adsFb { get; init; }
    public AdsBase? adsIron { get; init; }
    public AdsBase? adsApplovinMax { get; init; }
    public AdsBase? adsApplovinMaxMy { get; init; }
    public AdsBase? adsApplovinMaxLow { get; init; }
    public AdsBase? adsMyTarget { get; init; }
    public AdsBase? adsMyYandex { get; init; }
    public AdsBase? adsToponMe { get; init; }

    /// <summary>The adapters by step id, in the order in which every scan meets them.</summary>
    public OrderedDictionary<int, AdsBase> listAds { get; } = [];

    /// <summary>The rules in force.</summary>
    public ObjectAdsCf currConfig { get; } = new(ObjectAdsCf.General, ObjectAdsCf.General);

    // When the game was first opened and when this run began, by the native clock.
    public long timeOpenGame { get; private set; }
    public long timeOpenSession { get; private set; }

    private static long Now => GameHelper.CurrentTimeMilisReal();

    /// <summary>The enabled adapter that serves a step, if there is one.</summary>
    public AdsBase? getAdsFromId(int id) =>
        listAds.GetValueOrDefault(StepId.AdapterOf(id)) is { isEnable: true } adapter ? adapter : null;

    /// <summary>Makes every adapter drop its loaded interstitial and rewarded ad of the placement.</summary>
    public void clearCurrAds(string placement)
    {
        foreach (var adapter in listAds.Values)
        {
            adapter.clearCurrFull(placement);
            adapter.clearCurrGift(placement);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;
        Instance = this;
        isRegistered = true;

        RegisterAdapters();
        RestoreCounters();
        RestoreNativeEcpm();
        useNativeCollapse = Prefs.GetInt("cf_use_native_cl", 1);
        isNtclCloseWhenClick = Prefs.GetInt("cf_ntcl_clos_w_click");
        currConfig.loadFromPlayerPrefs();
        countFullShowOfDay = currConfig.fullTotalOfday;
        countGiftShowOfDay = currConfig.giftTotalOfday;
        setIsAdsShowing(false);

        timeOpenSession = Now;
        timeOpenGame = Prefs.GetInt(FirstOpenKey, -1) * 1000L;
        if (timeOpenGame < 0 || timeOpenGame >= timeOpenSession)
            SetFirstOpen(timeOpenSession);
    }

    private void RegisterAdapters()
    {
        Register(StepId.AdMob, adsAdmob is null ? null : adsAdmobMy);
        Register(StepId.AudienceNetwork, adsFb);
        Register(StepId.AdMobLow, adsAdmobMyLower);
        Register(StepId.IronSource, adsIron);
        Register(StepId.Max, adsApplovinMax);
        Register(StepId.MaxPlugin, adsApplovinMaxMy);
        Register(StepId.MaxLow, adsApplovinMaxLow);
        Register(StepId.MyTarget, adsMyTarget);
        Register(StepId.Yandex, adsMyYandex);
        Register(StepId.TopOn, adsToponMe);
    }

    private void Register(int id, AdsBase? adapter)
    {
        if (adapter is not null)
            listAds.Add(id, adapter);
    }

    /// <summary>The ms since the first open, which begins anew when the clock has been set back past it.</summary>
    private long SinceFirstOpen()
    {
        long now = Now;
        if (now <= timeOpenGame)
            SetFirstOpen(now);
        return now - timeOpenGame;
    }

    private void SetFirstOpen(long time)
    {
        timeOpenGame = time;
        Prefs.SetInt(FirstOpenKey, (int)(time / 1000));
    }
}
