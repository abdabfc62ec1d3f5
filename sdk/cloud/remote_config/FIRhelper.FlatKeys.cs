/*
 * Copies the SDK's single-value remote keys into the preferences and, where a live object or
 * static field uses the value, into that too. parserCfGame runs the six readers in a fixed order
 * on one RemoteKeys. A Store call writes the preference first and then runs its callback, so the
 * value is kept even when no live object is there to take it. ReadRevenueSwitches stands apart:
 * the ad-region parser calls it with the default entry.
 */
using Myapi;

namespace tolvex.sdk;

// The SDK's flat keys. Their order matters: a bad value keeps those after it from being read.
public sealed partial class FIRhelper
{
    /// <summary>
    /// Looked up anew at each use. It is null when there is no facade or its adapter has another
    /// type, and the callbacks then do nothing.
    /// </summary>
    private static IAdMobPluginAdapter? AdMob => AdsHelper.Instance?.adsAdmobMy as IAdMobPluginAdapter;

    /// <summary>The switches that the "default" entry of the ad rules may carry.</summary>
    internal static void ReadRevenueSwitches(RemoteSource entry)
    {
        entry.StoreInt(AdmobToAttributionKey, then: value => isLogAdmobRevenueAppsFlyer = value);
        entry.StoreInt(MediatedAdmobToAttributionKey, then: value => isLogAdmobRevenueAppsFlyerinMe = value);
        // AdMob's running total is stored undivided, so a new divisor also changes what the
        // amounts already gathered are worth in dollars.
        entry.StoreInt(AdmobDivisorKey, then: value => AdmobRevenewDivide = value);
    }

    private static void parserCfGame()
    {
        var keys = Keys;
        ReadPromptKeys(keys);
        ReadInWorldAdKeys(keys);
        ReadRunKeys(keys);
        ReadNativeAdKeys(keys);
        ReadReportingKeys(keys);
        ReadAdTuningKeys(keys);
    }

    private static void ReadPromptKeys(RemoteKeys keys)
    {
        // With nothing stored the level counts as 2, so the remote one is taken. Once a level of 0
        // or less is stored, later remote values are ignored.
        if (Prefs.GetInt(GameHelper.TrackingPromptLevelKey, 2) > 0)
            keys.StoreInt("level_show_request_IDFA_iOS", GameHelper.TrackingPromptLevelKey);
        keys.StoreText("cf_ads_placement", then: text => AdsHelper.Instance?.parserConfigAdsPlacement(text));
        keys.StoreText("LvShowRate", "mem_lv_showrate");
        keys.StoreInt("cf_count_open_checkcon");
        keys.StoreInt("cf_lv_checkcon");
    }

    private static void ReadInWorldAdKeys(RemoteKeys keys)
    {
        keys.StoreInt("cf_adcanvas_enable");
        keys.StoreInt("cf_adcanvas_alshow");
        keys.StoreInt("cf_adcanvas_click");
        keys.StoreInt("cf_adaudio_enable");
        keys.StoreInt("cf_adaudio_deltatime");
        keys.StoreInt("cf_adaudio_cofull");
    }

    private static void ReadRunKeys(RemoteKeys keys)
    {
        keys.StoreInt("cf_flag_mylog", LogEventApi.SwitchKey);
        keys.StoreText("cf_url_mylog", LogEventApi.AddressKey);
        keys.StoreInt("is_unload_when_lowmem");
        keys.StoreInt("cf_per_post_adva", ReportedPercentKey, value => perPostAdVa = value);
        // Two reads of one key fix the order: updateTimeSplash runs before the preference is
        // written here, whereas a StoreInt callback would run after it.
        keys.Int("time_splash_scr", seconds => SDKManager.Instance.updateTimeSplash(seconds));
        keys.StoreInt("time_splash_scr");
        keys.StoreInt("cf_show_first_open");
        keys.StoreInt(AdAudioHelper.AudiomobCapKey, then: count => AdAudioHelper.Instance?.CfCountShowAudioMob = count);
        keys.StoreInt("cf_time_close_ntfull");
        keys.StoreInt("cf_time_close_ntfull2");
        keys.StoreInt("cf_show_langage");
    }

    private static void ReadNativeAdKeys(RemoteKeys keys)
    {
        keys.StoreInt("cf_use_native_cl", then: value => AdsHelper.Instance?.useNativeCollapse = value);
        keys.StoreInt("cf_bnnt_refresh");
        keys.StoreInt("cf_ntcl_closeclick", "cf_ntcl_clos_w_click", value =>
            AdsHelper.Instance?.isNtclCloseWhenClick = value);
        keys.StoreInt("cf_ss_show2_first");
        keys.StoreText("cf_ntfull_fb_excluse", then: text =>
        {
            AdMob?.setCfNtFullFbExcluse(text);
            (AdsHelper.Instance?.adsFb as AdsAFbMy)?.setCfNtFullFbExcluse(text);
        });
        keys.StoreText("cf_ntcl_fb_excluse", then: text => AdMob?.setCfNtClFbExcluse(text));
        keys.StoreInt("cf_bnnt_showmedia", then: value => AdMob?.setTypeBnnt(value));
    }

    private static void ReadReportingKeys(RemoteKeys keys)
    {
        // Only 1 switches the check on; 0, 2 or any other number switches it off.
        keys.StoreInt("cf_check_ad_err", then: value => GameHelper.cfCheckAdErr(value == 1));
        keys.StoreInt(DiagnosticsKey, then: value => flagLog4CheckErr = value);
        // The preference holds the number as sent and the field holds it divided by
        // ThresholdScale, so whoever loads the preference must divide again.
        keys.StoreInt(DailyThresholdKey, then: value => ValueDailyAdRevenew = value / ThresholdScale);
        // The text is stored before it is parsed, so it stays in the preferences even if the
        // parser throws.
        keys.StoreText(TierThresholdsKey, then: parThresholdTroas);
        keys.StoreText(TopThresholdsKey, then: parThresholdTop);
    }

    private static void ReadAdTuningKeys(RemoteKeys keys)
    {
        // Handed over without being written to the preferences here.
        keys.Int("cf_splash_vn", value => SplashLoadingCtr.CFShowSplashVN = value);
        // What is stored is the factor, not the percentage: "35" gives 0.35, "250" gives 1 and
        // "-5" gives 0. A text that is no finite number throws, and neither the field nor the
        // preference changes.
        keys.Read(SplashFactorKey, value => Prefs.SetFloat(SplashFactorKey, perPostAdsNtSplash = Factor(value)));
        keys.Read(SecondAdFactorKey, value => Prefs.SetFloat(SecondAdFactorKey, perPostAdsNtFull2 = Factor(value)));
        keys.StoreText("cf_ntcl_flic", "mem_cf_ntcl_flic", text => AdMob?.setCfNtCl(text));
        keys.StoreText("cf_admob_targeting", then: text => AdMob?.targetTing(text));
        keys.StoreInt("cf_fb_per_post_ads", "fb_mem_per_post", value => AdsAFbMy.FbPerPost = value);

        // A share of the revenue: never more than all of it.
        static float Factor(RemoteValue percent) => (float)Math.Clamp(percent.AsDecimal() / 100, 0, 1);
    }
}
