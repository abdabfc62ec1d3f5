namespace tolvex.sdk;

/// <summary>
/// A MAX adapter's banner, on the first of its ad units. It counts as loaded from the moment it is created: the
/// library retries a failed load by itself, so a failure is never answered.
/// </summary>
internal sealed partial class MaxBanner(AdsMax adapter)
    : MaxFormat<AdPlacementBanner>(adapter, adapter.dicPLBanner, AdsBase.PLBnDefault, AdFormat.Banner, "ads bn")
{
    /// <summary>This width, or any below it, asks for a banner as wide as the screen.</summary>
    private const int AdaptiveWidth = -2;

    private const int NarrowestWidth = 10;
    private const int PhoneWidth = 320;
    private const int TabletWidth = 728;
    private const int UnitsPerInch = 160;

    private MaxBannerPosition bnCurrPos;

    /// <summary>The ad unit of the library's banner, once one has been created.</summary>
    private string? createdId;

    /// <summary>The library's banner has loaded since it was created, so showing it puts an ad on screen.</summary>
    private bool hasFilled;

    protected override string Ids => Adapter.bannerId;

    private static IMaxBanners Banners => Client.Banners;

    private bool IsAdaptive => Adapter.bnWidth <= AdaptiveWidth;

    public void Load(string placement, AdCallBack? cb)
    {
        if (Find(placement, "loadBanner", cb) is not { } record)
            return;

        record.cbLoad = cb;
        record.countLoad = record.adECPM.idxCurrEcpm = 0;
        record.setSetPlacementLoad(placement);
        Request(record);
    }

    /// <summary>Creates the banner anew.</summary>
    public void Request(AdPlacementBanner record)
    {
        LogLoad(record, $"tryLoadBanner = {Ids}");
        if (!MayRequest(record))
            return;

        if (createdId is not null)
        {
            LogLoad(record, "tryLoadBanner DestroyBanner");
            Banners.Destroy(createdId);
        }

        createdId = record.adECPM.list[record.adECPM.idxCurrEcpm].adsId;
        hasFilled = false;
        record.isloaded = true;
        bnCurrPos = PositionOf(record);
        SendFixedWidth(createdId);
        createBannerAndShow(record, createdId);
    }

    /// <returns>Whether the banner existed. If not, it is created, and the callback hears of its load.</returns>
    public bool Show(string placement, int pos, int width, AdCallBack? cb)
    {
        if (Find(placement, "showBanner", cb) is not { } record)
            return false;

        record.isShow = true;
        record.posBanner = pos;
        record.setSetPlacementShow(placement);
        Adapter.bnWidth = width;
        if (!record.isloaded || createdId is null)
        {
            Log.Write(placement, "showBanner not load and load");
            Load(placement, cb);
            return false;
        }

        Log.Write(placement, $"showBanner loaded and show id={createdId}");
        bnCurrPos = PositionOf(record);
        Resize(placement, createdId);
        Banners.Move(createdId, bnCurrPos);
        Banners.Show(createdId);
        // No loaded event follows this show, so the network that had the last turn must be sent away here; but a
        // banner that never filled would leave the slot empty.
        if (hasFilled)
            Adapter.advhelper.hideOtherBanner(Adapter.adsType);
        return true;
    }

    public void Hide()
    {
        Log.Write("hideBanner");
        Record?.isShow = false;
        if (createdId is not null)
            Banners.Hide(createdId);
    }

    public void Destroy()
    {
        Hide();
        Record?.isloaded = false;
        if (createdId is not null)
            Banners.Destroy(createdId);
    }

    protected override void NotStarted(AdPlacementBanner record) => LogLoad(record, "tryLoadBanner not init");

    protected override void LogOutOfTries(AdPlacementBanner record) => LogLoad(record, "tryLoadBanner over trycount");

    protected override void LogLoad(AdPlacementBanner record, string text) => Log.OfLoad(record, text);

    private static MaxBannerPosition PositionOf(AdPlacementBanner record) =>
        record.posBanner == (int)AD_BANNER_POS.TOP ? MaxBannerPosition.TopCenter : MaxBannerPosition.BottomCenter;

    /// <summary>The record. Without one, the request has failed.</summary>
    private AdPlacementBanner? Find(string placement, string operation, AdCallBack? cb)
    {
        Log.Write(placement, Record is null ? $"{operation} not pl" : operation);
        if (Record is null)
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return Record;
    }

    private void createBannerAndShow(AdPlacementBanner record, string id)
    {
        SendAdaptive(id);
        Banners.Create(id, bnCurrPos);
        Report.LoadStarted(record.loadPl, id);
        if (!record.isShow)
        {
            Log.Write(record.placement, "tryLoadBanner CreateBanner hide");
            record.isRealShow = false;
            Banners.Hide(id);
            return;
        }

        Adapter.advhelper.hideOtherBanner(Adapter.adsType);
        SendFixedWidth(id);
        if (record.isRealShow)
            Banners.Move(id, bnCurrPos);
        record.isRealShow = true;
        Banners.Show(id);
    }

    private void Resize(string placement, string id)
    {
        if (IsAdaptive)
        {
            float screenWidth = Screen.Width * UnitsPerInch / Screen.Dpi;
            Log.Write(placement, $"showBanner w={screenWidth}");
            Banners.SetWidth(id, screenWidth);
            SendAdaptive(id);
            return;
        }

        int standardWidth = Client.IsTablet ? TabletWidth : PhoneWidth;
        SendAdaptive(id);
        Banners.SetWidth(id, Adapter.bnWidth >= NarrowestWidth ? Adapter.bnWidth : standardWidth);
    }

    private void SendAdaptive(string id) => Banners.SetParameter(id, "adaptive_banner", IsAdaptive ? "true" : "false");

    private void SendFixedWidth(string id)
    {
        if (Adapter.bnWidth > 0)
            Banners.SetWidth(id, Adapter.bnWidth);
    }
}
