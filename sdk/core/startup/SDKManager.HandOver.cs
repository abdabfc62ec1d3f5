namespace tolvex.sdk;

public sealed partial class SDKManager
{
    /// <summary>The hand-over: raised once, with 0, when the splash and the first-run questions are over.</summary>
    public static event Action<int>? CBFinishShowLanAge;

    /// <summary>Whether the splash has finished.</summary>
    public bool isCallShowSplash { get; private set; }

    public void onSplashFinishLoding(bool isSetAllowShowFirstOpen)
    {
        SdkUtil.logd("sdkmanager onSplashFinishLoding");
        FIRhelper.logEvent("finish_loading");
        splashLoadingCtr = null;
        isCallShowSplash = true;
        isAllowShowFirstOpen |= isSetAllowShowFirstOpen;
        GameHelper.Instance.setAllowShowOpenAd(true);
        checShowFirst();
        if (!FirstRunQuestions.TryAskFirst())
            onCloseLangAge(0);
    }

    /// <param name="flag">The question that was asked last, or 0 for none. The game is not told.</param>
    public void onCloseLangAge(int flag) => CBFinishShowLanAge?.Invoke(0);
}
