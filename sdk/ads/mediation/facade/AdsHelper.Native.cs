namespace tolvex.sdk;

// No adapter fills native panels: the requests are only noted, and the panels show promotion cards.
public sealed partial class AdsHelper
{
    /// <summary>A native panel has been asked for in this run.</summary>
    public bool isShowNatie { get; private set; }

    public void showNative(
        string placement, AdsNativeObject obAds, bool isRefresh, bool stillShowWhenRmAd, AdCallBack? cb, int dfShow)
    {
        placement = PlacementName.Native(placement);
        if (getCfAdsPlacement(placement, dfShow) is { flagShow: 0 })
        {
            SdkUtil.logd($"ads native {placement} helper showNative cf not show");
            obAds.Node.Active = false;
            return;
        }
        NoteNativeRequest(placement, "showNative");
    }

    public void loadNative(string placement, bool stillShowWhenRmAd) =>
        NoteNativeRequest(PlacementName.Native(placement), "loadNative ");

    public void loadNative4NextShow(string placement, bool stillShowWhenRmAd) =>
        loadNative(placement + "_more", stillShowWhenRmAd);

    public void freeNative(AdsNativeObject ad) => SdkUtil.logd("ads native helper freeNative");

    private void NoteNativeRequest(string placement, string operation)
    {
        SdkUtil.logd($"ads native {placement} helper {operation}");
        if (listStepShowNative.Count == 0)
            initListNative();
        isShowNatie = true;
    }
}
