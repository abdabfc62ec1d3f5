namespace tolvex.sdk;

/// <summary>A board that stays hidden until it is told that it is loaded, which it then is for good.</summary>
public sealed class AdMyObject : AdBoard<AdMyInfo>
{
    protected override bool ShowsUnloaded => false;

    public override void initAds(BaseAdCanvas adhelper, string placement, Sprite? ttdf)
    {
        LogStep("init");
        base.initAds(adhelper, placement, ttdf);
    }

    public override bool isLoaded() => isAdLoaded;

    public void setAdLoaded()
    {
        isAdLoaded = true;
        if (IsInitialised)
            showAds();
    }

    public override void showAds()
    {
        LogStep("showAds");
        base.showAds();
    }

    public override void hideAds()
    {
        LogStep("hideAds");
        base.hideAds();
    }

    public override void onchangeCamera(Camera? cam)
    {
        foreach (var face in Faces)
            face.cvAd.WorldCamera = cam;
    }

    private void LogStep(string step) => SdkUtil.logd($"adcv AdMy {step} {Node.Name}");
}
