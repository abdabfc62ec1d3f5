namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    /// <summary>As a banner's greatest height: whatever the adapter chooses.</summary>
    public const int AnyHeight = -2;

    /// <summary>As a banner's level: the one that the player has reached.</summary>
    public const int CurrentLevel = -1;

    private const int CollapseWithCloseButton = 2;

    private bool isWaitShowBanner;

    /// <summary>Raised with the ad type and the place on screen of a banner that has loaded.</summary>
    public static event Action<int, Rect>? CBGetHighBanner;

    /// <summary>The backdrop behind the banner. It is laid out, but stays hidden.</summary>
    public required Widget ImgBgBanner { get; init; }

    /// <summary>The game wants a banner on screen.</summary>
    public bool isShowBanner { get; set; }

    // The last request, from which the banner can be shown again.
    public string memPlacementBn { get; private set; } = "";
    public AD_BANNER_POS bnPos { get; private set; }
    public App_Open_ad_Orien bnOrien { get; set; }
    public int bnNmFlagCl { get; private set; }
    public int bnWidth { get; private set; }
    public int bnMaxH { get; private set; } = AnyHeight;
    public float bnDxCenter { get; private set; }

    /// <summary>Shows a banner, as soon as the adapters have started and one of them has any.</summary>
    /// <remarks>
    /// flagCollapse: 0 a plain banner, 1 a collapsible one where the rules allow it, 2 the same with a close button.
    /// dfFlagShow: the show flag for a placement that has no rule yet (see <see cref="getCfAdsPlacement"/>).
    /// </remarks>
    public void showBanner(
        string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, int flagCollapse, int width, int maxH,
        float _dxCenter = 0, int dfFlagShow = 1, int lvShow = CurrentLevel)
    {
        if (flagCollapse > 0 && useNativeCollapse == 0)
        {
            showBannerCollapse(placement, location, orien, width, maxH, _dxCenter, dfFlagShow, lvShow);
            return;
        }

        placement = PlacementName.Banner(placement);
        LogBanner(placement, $"showBanner location={location} flagCollapse={flagCollapse}");
        if (AreBannersOff($"ads bn {placement} showBanner"))
            return;
        if (flagCollapse > 0 && !MayCollapse(placement, dfFlagShow, lvShow))
            flagCollapse = 0;
        if (SdkUtil.getAndroidBuildVersion() < Prefs.GetInt(ObjectAdsCf.BannerApiLevelKey))
            return;

        LayOutBackdrop(placement, location, width);
        (memPlacementBn, bnPos, bnOrien, bnNmFlagCl) = (placement, location, orien, flagCollapse);
        (bnWidth, bnMaxH, bnDxCenter) = (width, maxH, _dxCenter);
        (isShowBanner, bnIsCl) = (true, false);
        BeginBannerRun();

        isWaitShowBanner = !isInitSuc;
        if (isWaitShowBanner)
            SdkUtil.logd("ads bn helper wait show banner");
        else
            ShowRequestedBanner(dfFlagShow, lvShow);
    }

    /// <summary>Preloads a banner, without moving the rotation.</summary>
    public void loadBanner(
        string placement, App_Open_ad_Orien orien, bool isCollapse, int width, float _dxCenter = 0, int dfFlagShow = 1,
        int lvShow = CurrentLevel)
    {
        if (isCollapse && useNativeCollapse == 0)
        {
            loadBannerCollapse(placement, orien, width, _dxCenter, dfFlagShow, lvShow);
            return;
        }

        placement = PlacementName.Banner(placement);
        if (AreBannersOff($"ads bn {placement} loadBanner"))
            return;
        if (getCfAdsPlacement(placement, dfFlagShow) is { flagShow: > 0 } rule && isCollapse && isInitSuc)
        {
            IsWorthPreloading(rule, lvShow, $"ads bn {placement} loadBanner cl");
            LogBanner(placement, $"loadBanner isCollapse={isCollapse}");
        }
        BeginBannerRun();
        loadBnCircle(placement);
    }

    public float getBannerSize(int bannersize) => Screen.Dpi * bannersize / 160;

    public void onGetBanner(int adType, Rect rectangle)
    {
        SdkUtil.logd($"aaaaa={rectangle}");
        CBGetHighBanner?.Invoke(adType, rectangle);
    }

    private void ShowRequestedBanner(int dfFlagShow, int lvShow)
    {
        isBannerLoading = true;
        statusShowBannerAfterCloseNtCl = 0;
        string placement = memPlacementBn;
        if (bnNmFlagCl > 0 && ShowNativeCollapsible(placement))
        {
            SdkUtil.logd("ads bn helper showbanner has cl and load bn");
            statusShowBannerAfterCloseNtCl = 1;
            isPreBannerWhenCloseNtCl = false;
            loadBanner(placement, bnOrien, isCollapse: true, bnWidth, bnDxCenter, dfFlagShow, lvShow);
            return;
        }
        SdkUtil.logd("ads bn helper showbanner not cl and show bn");
        isPreBannerWhenCloseNtCl = true;
        showBNCircle(placement, bnMaxH);
    }

    private bool AreBannersOff(string operation)
    {
        ImgBgBanner.Active = false;
        if (!IsOff(BannerFormat))
            return false;
        SdkUtil.logd($"{operation} is removee ads or disable");
        return true;
    }

    private void LayOutBackdrop(string placement, AD_BANNER_POS location, int width)
    {
        const int BannerHeight = 50;
        const int BorderPixels = 2;
        if (width <= 0)
            return;

        LogBanner(placement, $"showbanner w={width}, dpi={Screen.Dpi}, screen width={Screen.Width}");
        var size = new Vector2(getBannerSize(width) + 2 * BorderPixels, getBannerSize(BannerHeight) + BorderPixels)
            / Screen.Size;
        var corner = new Vector2((1 - size.X) / 2, location == AD_BANNER_POS.TOP ? 1 - size.Y : 0);
        ImgBgBanner.Anchor = new Anchor(corner, corner + size);
        ImgBgBanner.Offset = ImgBgBanner.Size = Vector2.Zero;
    }

    private static void LogBanner(string placement, string text) => SdkUtil.logd($"ads bn {placement} {text}");
}
