/*
 * Shows the rectangle banner through adsAdmobMy alone, with no waterfall and no other network to
 * fall back on. The request is checked against the off switch and the placement's rule, then
 * remembered and passed on.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    // The last request.
    public string memPlacementRect { get; private set; } = "";
    public AD_BANNER_POS bnRectPos { get; private set; }
    public float bnRectWidth { get; private set; }
    public int rectMaxH { get; private set; } = AnyHeight;
    public float bnRectDxCenter { get; private set; }
    public float bnRectDyVertical { get; private set; }

    /// <summary>Shows AdMob's rectangle banner. Unlike the others, it does not wait for the adapters.</summary>
    public void showBannerRect(
        string placement, AD_BANNER_POS location, float width, int maxH, float dxCenter, float dyVertical,
        int dfFlagShow = 1)
    {
        placement = PlacementName.Rect(placement);
        string operation = $"ads rect {placement} helper";
        SdkUtil.logd($"{operation} showBannerRect location={location} pl={placement}");
        if (AreBannersOff(operation))
            return;
        // A placement without a rule is refused just like one whose flag is 0.
        if (getCfAdsPlacement(placement, dfFlagShow) is null or { flagShow: 0 })
        {
            SdkUtil.logd($"{operation} not cf show");
            return;
        }

        (memPlacementRect, bnRectPos, bnRectWidth, rectMaxH) = (placement, location, width, maxH);
        (bnRectDxCenter, bnRectDyVertical) = (dxCenter, dyVertical);
        // The request is remembered even when there is no adapter to show it. The result and the
        // states are dropped, so a failed load leads to no further attempt here.
        adsAdmobMy?.showRectBanner(placement, (int)location, width, maxH, dxCenter, dyVertical, _ => { });
    }
}
