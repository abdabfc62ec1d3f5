using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>
/// Receives the messages of native code, which addresses them to a node of this name. Each public method that takes
/// one text is such a message.
/// </summary>
public sealed partial class GameAdsHelperBridge : Component
{
    // The states of CBRequestGDPR.
    public const int ConsentFormDone = 0;
    public const int ConsentGiven = 1;

    private const float LostCloseSeconds = 2;

    /// <summary>Raised when the consent form has been shown or will not be, and with the text of a consent.</summary>
    public static event Action<int, string?>? CBRequestGDPR;

    public static GameAdsHelperBridge? Instance { get; private set; }

    public static void onNotShowCMP()
    {
        LogMessage("onNotShowCMP");
        CBRequestGDPR?.Invoke(ConsentFormDone, "0");
    }

    public void onshowCmp() => Prefs.SetInt("mem_show_CMP", 1);

    public void AndroidCBOnShowCMP(string? text)
    {
        LogMessage($"AndroidCBOnShowCMP={text}");
        onshowCmp();
        CBRequestGDPR?.Invoke(ConsentFormDone, text);
    }

    public void iOSCBOnShowCMP(string? text) => AndroidCBOnShowCMP(text);

    public void AndroidCBCMP(string? consent)
    {
        LogMessage($"AndroidCBCMP={consent}");
        CBRequestGDPR?.Invoke(ConsentGiven, consent);
    }

    public void iOSCBCMP(string? consent) => AndroidCBCMP(consent);

    /// <summary>The player's answer to the tracking request, which the ads and attribution have waited for.</summary>
    public void requestIDFACallBack(string? answer)
    {
        const char Authorised = '3';
        LogMessage($"requestIDFACallBack={answer}");
        if (answer is not null)
        {
            bool isAllowed = answer.Contains(Authorised);
            Prefs.SetInt("user_allow_track_ads", isAllowed ? 1 : -1);
            if (isAllowed)
                GameHelper.Instance.getAdsIdentify();
        }
        AdsHelper.Instance?.initAds();
        AppsFlyerHelperScript.Instance.checkStartAF();
    }

    public void sendFlagCheckMaxAdsErr(string? _) => GameHelperAndroid.sendFlagCheckMaxAdsErr();

    public void gameIsBecomeActive(string? _)
    {
        int? status = AdsHelper.Instance?.statuschekAdsFullCloseErr;
        LogMessage($"gameIsBecomeActive statuschekAdsFullCloseErr={status}");
        if (status == AdsHelper.PausedDuringAd)
            After(LostCloseSeconds, waitCheckAdsCloseErr);
    }

    public void gameIsResignActive(string? _) => LogMessage("gameIsResignActive");

    public void waitCheckAdsCloseErr()
    {
        LogMessage("waitCheckAdsCloseErr");
        AdsHelper.Instance?.waitStatusAdsCloseErr();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;
        Instance = this;
        Node.Name = nameof(GameAdsHelperBridge);
    }

    private static void Queue(Action action) => AdsProcessCB.Instance().Enqueue(action);

    private static void LogMessage(string text) => SdkUtil.logd($"GameAdsHelperBridge {text}");
}
