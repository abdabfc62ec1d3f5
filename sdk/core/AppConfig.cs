/*
 * Gathers fixed build values as constants, plus two addresses computed from ProductSettings. The
 * computed ones read ProductSettings.Current at each use, so they follow settings that the host
 * puts in place later. In urlstorehttp the doubled braces leave a literal {0}, which GameHelper
 * fills with the package id by string.Format.
 */
namespace tolvex.sdk;

/// <summary>The SDK's build constants, which serve as defaults until remote configuration says otherwise.</summary>
public static class AppConfig
{
    /// <summary>
    /// The compiler copies a const into the code that uses it, so an assembly that refers to one
    /// must be rebuilt after a change.
    /// </summary>
    public const int gameID = 0;
    public const int verapp = 2;
    public const string platformName = "ANDROID";
    public const bool isDataEncode = false;
    public const string appid = "com.brenmar.app";
    public const string urlstore = "market://details?id={0}";
    public const string urlPolicy = "";
    public const int ApplicationType = 1;
    public const string Device_test_id = "";

    public const int PerValuePostFir = 100;
    public const float PerPostNtSplash = 1;
    public const float PerPostNt2 = 1;

    public const int FlagShowSplashLoading = 1;
    public const int Flag_show_langeAge = 0;
    public const bool isHardwareAccelerated = true;
    public const int Flag_Admob_Optimize = 0;
    public const bool isOnlyDefault = false;
    public const bool isBannerIpad = true;

    public const string defaultStepBanner = "cir:6#re:0";
    public const string defaultStepFull = "cir:6#re:0,10,20";
    public const string defaultStepGift = "cir:6#re:0";

    public const int full_lv_start = 1;
    public const int full_deltime = 30;
    public const int full2_type = 3;
    public const int full2_lv_start = 1;
    public const int full2_deltime = 30;
    public const int open_type = 3;
    public const int open_lv = 1;
    public const int open_newlogic = 24;

    /// <summary>The store's web page for the package id in place of {0}.</summary>
    public static string urlstorehttp => $"https://{ProductSettings.Current.StoreHost}/store/apps/details?id={{0}}";

    /// <summary>The base address of the event-log server.</summary>
    public static string urlLogEvent => ProductSettings.Current.EventLogUrl;
}
