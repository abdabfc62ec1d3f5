/*
 * Takes banners off the screen. hideBanner and destroyBanner also withdraw the game's request,
 * whereas hideOtherBanner and the methods for a single format leave it standing. The AdMob formats
 * beyond the plain banner have their own calls on adsAdmobMy, because an adapter's hideBanner is a
 * separate operation.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    /// <summary>Hides every banner and, unless isOnlyBn, the collapsible native ad. The type has no effect.</summary>
    public void hideBanner(int type, bool isOnlyBn = false)
    {
        // The request goes first, so that a load failing from here on does not make the waterfall
        // try another network.
        DropBannerRequest();
        foreach (var adapter in listAds.Values)
            adapter.hideBanner();
        adsAdmobMy?.hideBnNt();
        if (!isOnlyBn)
            adsAdmobMy?.hideNtCl();
    }

    public void destroyBanner()
    {
        DropBannerRequest();
        foreach (var adapter in listAds.Values)
        {
            adapter.hideBanner();
            adapter.destroyBanner();
        }
        adsAdmobMy?.destroyBnNt();
    }

    /// <summary>For an adapter whose banner has come on screen; the argument is as <see cref="bnCurrShow"/>.</summary>
    public void hideOtherBanner(int typeAdsShow)
    {
        SdkUtil.logd($"ads bn ads helper hide other={typeAdsShow}");
        foreach (var adapter in listAds.Values.Where(adapter => adapter.adsType != typeAdsShow))
            adapter.hideBanner();
        // The native banner has its own type and is not covered by the loop, so it is spared only
        // when it is the one that came on screen.
        if (typeAdsShow != StepId.AdMobNative)
            adsAdmobMy?.hideBnNt();
    }

    public void hideBannerCollapse(bool isDestroy = false)
    {
        SdkUtil.logd("ads bncl hideBannerCollapse");
        if (isDestroy)
            adsAdmobMy?.destroyCollapseBanner();
        else
            adsAdmobMy?.hideCollapseBanner();
    }

    public void hideBannerRect()
    {
        SdkUtil.logd("ads rect helper hideBannerRect");
        adsAdmobMy?.hideRectBanner();
    }

    public void hideNtCl()
    {
        SdkUtil.logd("ads bn hideNtCl 1");
        adsAdmobMy?.hideNtCl();
    }

    private void DropBannerRequest()
    {
        SdkUtil.logd("ads bn hideBanner 1");
        ImgBgBanner.Active = false;
        // Clearing both flags also withdraws a show that is still waiting for the adapters to
        // start.
        isShowBanner = isWaitShowBanner = false;
    }
}
