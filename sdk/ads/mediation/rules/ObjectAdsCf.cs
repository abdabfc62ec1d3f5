namespace tolvex.sdk;

/// <summary>
/// The ad rules of one country or campaign: which adapters each format tries, and when ads may show. A step list is
/// kept both as its text and as the rotation ("Circle") and fallback ("Re") lists parsed from it.
/// </summary>
public sealed partial class ObjectAdsCf(string code, string? media)
{
    public const string General = "default";

    // The bits of fullFlagFor2vscl.
    public const int SecondAdWithFull = 1;
    public const int SecondAdWithGift = 2;
    public const int CollapsibleBanners = 4;

    private const string DefaultFullRw = "-1,2,5,90,90,240";

    public string countrycode = code;
    public string mediaCampain = string.IsNullOrEmpty(media) ? General : media.ToLowerInvariant();

    /// <summary>The formats that are on: bit 1 banners, 2 interstitials, 4 rewarded ads.</summary>
    public int maskAdsStatus = 15;

    // App-open ads. On a return to the game, show types 0 and 2 try one first, and 3 asks the native module last.
    public int OpenAdShowtype = 4;
    public int OpenAdShowat;
    public int OpenAdIsShowFirstOpen;
    public int OpenAdDelTimeOpen;
    public int OpenadLvshow;
    public int OpenAdTimeWaitShowFirst;
    public int typeMyopenAd;

    // Banners; times are seconds. verShowBanner is the lowest Android API level that shows any.
    public int verShowBanner;
    public int timeReloadBanner;
    public int timeChangeCl2Banner;
    public int timeAutoReloadBanner;
    public int timeAutoReloadBannerCl;
    public int typeAutoReloadBannerCl;
    public string? stepShowBanner;
    public string? clIntervalnumover;
    public readonly List<int> bnStepShowCircle = [];
    public readonly List<int> bnStepShowRe = [];
    public readonly List<IntervalLevelShowfull> clListIntervalShow = [];
    public readonly List<int> nativeStepShow = [];

    // Interstitials; times are ms, and a "numover" is the number of requests for each ad shown.
    public int fullTotalOfday;
    public int fullLevelStart;
    public int fullSessionStart;
    public int fullTimeStart;
    public int fullDeltatime;
    public int fullImgDeltatime;
    public int fullShowPlaying;
    public int fullDefaultNumover = 2;
    public int fullFlagFor2vscl = SecondAdWithFull | SecondAdWithGift | CollapsibleBanners;
    public int fullDeltaLose = 1;
    public int fullDeltaTime4Gift;
    public int fullNtIsIc = 1;
    public int isLoadMaxLow;
    public int typeLoadStart = 1;
    public string? stepShowFull;
    public string? fullStepLevel;
    public string? fullIntervalnumover;
    public string? excluseFullrunning;
    public readonly List<int> fullStepShowCircle = [];
    public readonly List<int> fullStepShowRe = [];
    public readonly List<int> fullExcluseShowRunning = [];
    public readonly List<IntervalLevelShowfull> fullListIntervalShow = [];
    public readonly List<StepLevelShowfull> fullListStepLevelShow = [];
    public readonly List<DayActiveCondition> fullDayActiveCon = [];
    public int fullDayActiveIdx = -1;

    // Rewarded kinds in place of interstitials; times are seconds, and a negative type switches them off.
    public string? cfFullRw = DefaultFullRw;
    public int fullRwType = 2;
    public int fullRwNumSession = 2;
    public int fullRwNumTotal = 5;
    public int fullRwTimeStart = 90;
    public int fullRwTimeSession = 90;
    public int fullRwDeltatime = 180;

    // Second ads; times are ms.
    public int full2TypeShow;
    public int full2LevelStart;
    public int full2Deltatime;
    public int full2Numover = 2;
    public int full2Starttime;
    public int full2Sessiontime;
    public int full2CountFull;
    public int full2Flag4VN;
    public string? full2StepShow;
    public readonly List<int> full2StepShowCircle = [];
    public readonly List<int> full2StepShowRe = [];

    // Rewarded ads; the time is ms.
    public int giftTotalOfday;
    public int giftDeltatime;
    public string? stepShowGift;
    public readonly List<int> giftStepShowCircle = [];
    public readonly List<int> giftStepShowRe = [];

    // The placement entries of each format (see AdsBase.addAdPlacement).
    public string? adCfPlacementOpen;
    public string? adCfPlacementBanner;
    public string? adCfPlacementCollapse;
    public string? adCfPlacementRect;
    public string? adCfPlacementBnNt;
    public string? adCfPlacementNattiveCl;
    public string? adCfPlacementNative;
    public string? adCfPlacementNtFull;
    public string? adCfPlacementNtIcFull;
    public string? adCfPlacementFull;
    public string? adCfPlacementFullRwInter;
    public string? adCfPlacementFullRwRw;
    public string? adCfPlacementGift;

    // Ladders of ad units joined by ";".
    public string? mytargetStepFloorECPMBanner;
    public string? mytargetStepFloorECPMFull;
    public string? mytargetStepFloorECPMGift;
    public string? yandexStepFloorECPMBanner;
    public string? yandexStepFloorECPMFull;
    public string? yandexStepFloorECPMGift;

    /// <summary>The counter that special conditions test: 0 the session number, any other the play time.</summary>
    public int specialType;
    public string specialData = "";
    public readonly List<SpecialConditionShow> listSpecialShow = [];

    /// <summary>Whether any of these bits of <see cref="fullFlagFor2vscl"/> is set.</summary>
    public bool Allows(int bits) => (fullFlagFor2vscl & bits) != 0;

    public StepLevelShowfull? GetStepLevelShowfull(int lv) =>
        fullListStepLevelShow.Find(item => item.startlevel <= lv && lv <= item.endLevel);

    /// <summary>The rule for today, if there is one.</summary>
    public DayActiveCondition? getDayImpact() => fullDayActiveCon.ElementAtOrDefault(fullDayActiveIdx);

    public void checkDayActive() => fullDayActiveIdx = fullDayActiveCon.FindIndex(rule => rule.Covers(ActiveDay));

    /// <summary>Switches second ads off on a device of a region that <see cref="full2Flag4VN"/> names.</summary>
    public void checkFlagVn()
    {
        const int HourMs = 3_600_000;
        if ((GameHelper.getFlagVn() & full2Flag4VN) == 0)
            return;
        full2TypeShow = 0;
        full2Sessiontime = HourMs;
        SdkUtil.logd($"ads cf checkFlagVn no second ads, full2Flag4VN={full2Flag4VN}");
    }

    private static int ActiveDay => SDKManager.Instance?.activeDay ?? 0;
}
