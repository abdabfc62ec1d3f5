/*
 * Ties the key of each stored setting to its field through a lambda that returns the field by
 * reference, so a single entry serves both to read and to write it. Most entries also carry the
 * default. The lambdas capture nothing and get the settings object as an argument, so the static
 * tables serve any number of instances, such as the source and the target of a copy. AllRules
 * joins the two tables for a walk over both.
 */
using static tolvex.sdk.StoredRule;

namespace tolvex.sdk;

// Loading, saving and copying all walk these tables, so none of them can forget a field.
public sealed partial class ObjectAdsCf
{
    /// <summary>
    /// The internal keys are constants so that code outside this class can name a setting with the
    /// same text as its table entry. A changed key no longer finds a value stored under the old
    /// one.
    /// </summary>
    internal const string BannerApiLevelKey = "android_build_ver_show_bn";
    internal const string OpenAdShowAtKey = "cf_open_ad_showat";
    internal const string OpenAdFirstOpenKey = "cf_open_ad_show_firstopen";
    internal const string OpenAdLevelKey = "cf_open_ad_level_show";

    /// <summary>
    /// This key and the next have no entry in the tables below, so a walk over AllRules does not
    /// reach what is stored under them.
    /// </summary>
    private const string DayRulesKey = "cf_full_dayactive";
    private const string SpecialDataKey = "cf_special_data";
    private const string CollapsibleIntervalsKey = "cf_clNumover";

    /// <summary>
    /// The default of "cf_step_banner". The gift default has the same text but its own constant, so
    /// either can change without the other.
    /// </summary>
    private const string DefaultBannerSteps = "cir:6#re:0";
    private const string DefaultFullSteps = "cir:6#re:0,10,20";
    private const string DefaultGiftSteps = "cir:6#re:0";

    /// <summary>
    /// None of these fields has a key of its own in the tables below. Code that goes by index finds
    /// fullRwType at 0 and fullRwDeltatime at 5, so an entry inserted or moved shifts the meaning
    /// of the positions after it. Each lambda must return an int field, because a return by
    /// reference allows no conversion.
    /// </summary>
    private static readonly Field<int>[] FullRwValues =
    [
        r => ref r.fullRwType,
        r => ref r.fullRwNumSession,
        r => ref r.fullRwNumTotal,
        r => ref r.fullRwTimeStart,
        r => ref r.fullRwTimeSession,
        r => ref r.fullRwDeltatime,
    ];

    /// <summary>
    /// Kept apart from the other rules, so the interstitial settings can also be walked alone. Each
    /// entry gives the key, the default and the field, except the one made by Seconds, which is
    /// given no default here. A key must not recur in this table or the next, or two fields would
    /// share one stored value.
    /// </summary>
    private static readonly StoredRule[] InterstitialRules =
    [
        Number("cf_fullTotalOfday", 200, r => ref r.fullTotalOfday),
        Number("cf_fullLevelStart", 1, r => ref r.fullLevelStart),
        Number("cf_fullSessionStart", 1, r => ref r.fullSessionStart),
        Seconds("cf_fullTimeStart", r => ref r.fullTimeStart),
        Number("cf_fullDeltatime", 30_000, r => ref r.fullDeltatime),
        Number("cf_fullImgDeltatime", 90_000, r => ref r.fullImgDeltatime),
        Number("cf_fullShowPlaying", 0, r => ref r.fullShowPlaying),
        Number("cf_fulldefaultnumover", 1, r => ref r.fullDefaultNumover),
        Number("cf_fullFlagFor2vscl", 7, r => ref r.fullFlagFor2vscl),
        Number("cf_full_deltalose", 1, r => ref r.fullDeltaLose),
        Number("cf_full_deltatfugift", 0, r => ref r.fullDeltaTime4Gift),
        Number("cf_fullNtIsIc", 1, r => ref r.fullNtIsIc),
        Number("cf_load_maxlow", 0, r => ref r.isLoadMaxLow),
        Number("cf_type_full_start", 1, r => ref r.typeLoadStart),
        Text("cf_step_full", DefaultFullSteps, r => ref r.stepShowFull),
        Text("cf_fullsteplevel", "", r => ref r.fullStepLevel),
        Text("cf_fullNumover", "", r => ref r.fullIntervalnumover),
        Text("cf_full_excluse_run", "", r => ref r.excluseFullrunning),
        Text("cf_fullrw", DefaultFullRw, r => ref r.cfFullRw),
    ];

    /// <summary>
    /// The placement entries take their defaults from BuiltInEntries and the floor entries from
    /// AdUnitIds, so a change of a default there reaches the settings through this table. The keys
    /// do not always match the field names, as with "cf_placement_bnnt" and adCfPlacementBnNt, or
    /// "cf_placement_ntcl" and adCfPlacementNattiveCl, so check both sides when adding or moving an
    /// entry.
    /// </summary>
    private static readonly StoredRule[] OtherRules =
    [
        Number("cf_mask_ads_status", 15, r => ref r.maskAdsStatus),
        Number("cf_special_type", 0, r => ref r.specialType),

        Number("cf_open_ad_type", 3, r => ref r.OpenAdShowtype),
        Number(OpenAdShowAtKey, 1, r => ref r.OpenAdShowat),
        Number(OpenAdFirstOpenKey, 1, r => ref r.OpenAdIsShowFirstOpen),
        Number("cf_open_ad_deltime", 30, r => ref r.OpenAdDelTimeOpen),
        Number(OpenAdLevelKey, 1, r => ref r.OpenadLvshow),
        Number("cf_open_ad_wait_first", 60, r => ref r.OpenAdTimeWaitShowFirst),
        Number("cf_type_myopenad", 0, r => ref r.typeMyopenAd),

        Number(BannerApiLevelKey, 0, r => ref r.verShowBanner),
        Number("cf_time_reload_banner", 36_000, r => ref r.timeReloadBanner),
        Number("cf_time_change_banner", 15, r => ref r.timeChangeCl2Banner),
        Number("cf_time_autoreload_banner", -1, r => ref r.timeAutoReloadBanner),
        Number("cf_time_autoreload_bannercl", -1, r => ref r.timeAutoReloadBannerCl),
        Number("cf_type_autoreload_bannercl", 0, r => ref r.typeAutoReloadBannerCl),
        Text("cf_step_banner", DefaultBannerSteps, r => ref r.stepShowBanner),
        Text(CollapsibleIntervalsKey, "", r => ref r.clIntervalnumover),

        Number("cf_full2TypeShow", 3, r => ref r.full2TypeShow),
        Number("cf_full2LevelStart", 1, r => ref r.full2LevelStart),
        Number("cf_full2Deltatime", 30_000, r => ref r.full2Deltatime),
        Number("cf_full2numover", 1, r => ref r.full2Numover),
        Number("cf_full2Starttime", 0, r => ref r.full2Starttime),
        Number("cf_full2Sessiontime", 3_600_000, r => ref r.full2Sessiontime),
        Number("cf_full2CountFull", 0, r => ref r.full2CountFull),
        Number("cf_full2Flag4VN", 0, r => ref r.full2Flag4VN),
        Text("cf_full2StepShow", "cir:20#re:60,61,21,10", r => ref r.full2StepShow),

        Number("cf_giftTotalOfday", 200, r => ref r.giftTotalOfday),
        Number("cf_giftDeltatime", 5000, r => ref r.giftDeltatime),
        Text("cf_step_gift", DefaultGiftSteps, r => ref r.stepShowGift),

        Text("cf_placement_openad", BuiltInEntries.AppOpen, r => ref r.adCfPlacementOpen),
        Text("cf_placement_banner", BuiltInEntries.Banner, r => ref r.adCfPlacementBanner),
        Text("cf_placement_collapse", BuiltInEntries.Collapsible, r => ref r.adCfPlacementCollapse),
        Text("cf_placement_rect", BuiltInEntries.Rect, r => ref r.adCfPlacementRect),
        Text("cf_placement_bnnt", BuiltInEntries.NativeBanner, r => ref r.adCfPlacementBnNt),
        Text("cf_placement_ntcl", BuiltInEntries.NativeCollapsible, r => ref r.adCfPlacementNattiveCl),
        Text("cf_placement_native", BuiltInEntries.NativePanel, r => ref r.adCfPlacementNative),
        Text("cf_placement_ntfull", BuiltInEntries.NativeFull, r => ref r.adCfPlacementNtFull),
        Text("cf_placement_nticfull", BuiltInEntries.NativeIconFull, r => ref r.adCfPlacementNtIcFull),
        Text("cf_placement_full", BuiltInEntries.Full, r => ref r.adCfPlacementFull),
        Text("cf_placement_fullrwinter", BuiltInEntries.RewardedInterstitial, r => ref r.adCfPlacementFullRwInter),
        Text("cf_placement_fullrwrw", BuiltInEntries.RewardedAsFull, r => ref r.adCfPlacementFullRwRw),
        Text("cf_placement_gift", BuiltInEntries.Gift, r => ref r.adCfPlacementGift),

        Text("mytarget_banner_floor_ecpm", AdUnitIds.MyTargetBanner, r => ref r.mytargetStepFloorECPMBanner),
        Text("mytarget_full_floor_ecpm", AdUnitIds.MyTargetFull, r => ref r.mytargetStepFloorECPMFull),
        Text("mytarget_gift_floor_ecpm", AdUnitIds.MyTargetGift, r => ref r.mytargetStepFloorECPMGift),
        Text("yandex_banner_floor_ecpm", AdUnitIds.YandexBanner, r => ref r.yandexStepFloorECPMBanner),
        Text("yandex_full_floor_ecpm", AdUnitIds.YandexFull, r => ref r.yandexStepFloorECPMFull),
        Text("yandex_gift_floor_ecpm", AdUnitIds.YandexGift, r => ref r.yandexStepFloorECPMGift),
    ];

    /// <summary>
    /// Concat is lazy: each walk goes through the interstitial entries first and then the others,
    /// straight from the tables and without a combined copy.
    /// </summary>
    private static IEnumerable<StoredRule> AllRules => InterstitialRules.Concat(OtherRules);
}
