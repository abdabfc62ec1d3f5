/*
 * Turns C# calls into calls by name on native objects, passing the current Activity first where
 * the call includes it, then the caller's arguments, and handing back the native answer unchanged.
 * The native method is chosen by the string, which often differs from the C# name, so renaming a
 * method here does not reach the native side, while changing a string or the order of arguments
 * does. No state is kept in this class between calls.
 */
namespace tolvex.plugin.Android;

/// <summary>
/// Every call into the native game utility. Calls are made on the main thread, and native errors reach the caller.
/// </summary>
public static partial class GameHelperAndroid
{
    public const string GameUtilClass = "tolvex.plugin.util.GameUtil";
    public const string TimeUtilClass = "tolvex.plugin.util.TimeUtil";

    /// <summary>
    /// Native.Create runs at each access, so no reference to the utility is held here from one call
    /// to the next.
    /// </summary>
    private static NativeObject Util => Native.Create(GameUtilClass);
    private static NativeObject Activity => Native.Activity;

    /// <summary>The native clock, in milliseconds since 1970.</summary>
    public static long CurrentTimeMilisReal() => Native.Create(TimeUtilClass).Call<long>("getTimeLocal", Activity);

    public static int isVn() => Util.Call<int>("isVn", Activity);

    public static string? getCountryCode(bool isRequestPermission) =>
        Util.Call<string?>("getCountryCode", Activity, isRequestPermission);

    public static string? getDetectedCountryCode() => Util.Call<string?>("getDetectedCountryCode", Activity);

    public static string? getLanguageCode() => Util.Call<string?>("getLanguageCode", Activity);

    /// <summary>The id comes later, as the message "HandleGetAdsIdentify".</summary>
    public static void getAdsIdentify() => Util.Call("getAdsIdentify", Activity);

    /// <summary>The platform does not tell which apps are installed.</summary>
    public static bool checkPackageAppIsPresent(string pkg) => false;

    public static int getFreeMem() => Util.Call<int>("getFreeMem", Activity);

    public static void ScreenInfo() => Util.Call("ScreenInfo", Activity);

    public static void Vibrate(int amply, int lenght) => Util.Call("vibrate", Activity, amply, lenght);

    public static void switchFlash(bool isOn) => Util.Call("switchFlash", Activity, isOn);

    public static void appReview() => Util.Call("appReview", Activity);

    public static void showCMP(bool istest) => Util.Call("ShowconsentCMP", Activity, istest);

    public static void configAppOpenAd(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string aid) =>
        Util.Call("configAppOpenAd", Activity, typeShow, showAtOpen, isShowFirst, deltaTimeShow, aid);

    /// <summary>
    /// Unlike configAppOpenAd, this and the next few ad calls pass no Activity.
    /// </summary>
    public static void showAppOpenAd(bool isShowFirst) => Util.Call("showAppOpenAd", isShowFirst);

    public static bool isOpenAdLoaded() => Util.Call<bool>("isOpenAdLoaded");

    public static void setAllowShowOpen(bool isAllowShowOpenAd) => Util.Call("setAllowShowOpen", isAllowShowOpenAd);

    public static void fixbugBanner() => Util.Call("fixBannerBug");

    public static void sendFlagCheckMaxAdsErr() => Util.Call("cbCheckAdErr");

    public static void cfCheckAdErr(bool isCheck) => Util.Call("cfCheckAdErr", isCheck);

    /// <summary>
    /// LocalNotifications.SetUp calls this at each run, before it decides whether the schedule has
    /// to be handed over.
    /// </summary>
    public static void setupEnviromentNotify(string nameAc, string nameIcon) =>
        Util.Call("setupEnviromentNotify", Activity, nameAc, nameIcon);

    /// <summary>
    /// Takes the text made by NotifyObject.data2String, a JSON array of notifications.
    /// </summary>
    public static void setupLocalNotifyNotify(string dataNoti) => Util.Call("setupPushNotify", Activity, dataNoti);

    /// <summary>
    /// The delay comes first here but last in the native call: pushNotify(60, "Hi", "Back") sends
    /// the Activity, "Hi", "Back", 60.
    /// </summary>
    public static int pushNotify(int timeFireInseconds, string title, string msg) =>
        Util.Call<int>("pushNoti", Activity, title, msg, timeFireInseconds);

    public static void cancelNoti(string ids) => Util.Call("cancelNoti", Activity, ids);
}
