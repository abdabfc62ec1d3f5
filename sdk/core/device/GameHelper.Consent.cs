using tolvex.plugin.Android;

namespace tolvex.sdk;

public sealed partial class GameHelper
{
    internal const string TrackingPromptLevelKey = "lv_show_request_idfa";

    private static bool isShowCMP;

    /// <summary>Asks for the consent form, unless it was asked for in this run or has ever been shown.</summary>
    public static bool showCMP()
    {
        if (isShowCMP || Prefs.GetInt("mem_show_CMP") > 0)
        {
            GameAdsHelperBridge.onNotShowCMP();
            return false;
        }

        isShowCMP = true;
        GameHelperAndroid.showCMP(false);
        return true;
    }

    /// <summary>This platform has no tracking prompt.</summary>
    public static bool isRequestIDFA()
    {
        SdkUtil.logd($"GameHelper requestIDFA lvshowrequest={Prefs.GetInt(TrackingPromptLevelKey)}");
        return false;
    }

    public static void requestIDFA() => Prefs.SetInt(TrackingPromptLevelKey, -1);
}
