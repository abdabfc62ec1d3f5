namespace tolvex.sdk;

/// <summary>
/// The manager of the in-world ads: boards that stand in the game's world. Its static operations do nothing while
/// there is no manager.
/// </summary>
public sealed partial class AdCanvasHelper : RotationManager<AdCanvasHelper, BaseAdCanvas>
{
    private const int ClicksOfEveryNetwork = 255;

    public Camera? mainCam { get; private set; }
    public bool isEnableClick { get; private set; }
    public float lenghtRayClick { get; private set; }

    /// <summary>The name of the widget whose touches never count as clicks on a board.</summary>
    public string? nameUiObIgnore { get; private set; }

    /// <summary>A bit for each network whose clicks count; with 0 or less, boards take no clicks at all.</summary>
    internal static int ClickBits => Prefs.GetInt("cf_adcanvas_click", ClicksOfEveryNetwork);

    protected override string SwitchKey => "cf_adcanvas_enable";

    public static void InitClick(bool isClick, float lenghtRay, string? nameUiIgnore) =>
        Instance?._initClick(isClick, lenghtRay, nameUiIgnore);

    /// <summary>Hides a board and keeps it for a later request.</summary>
    public static void FreeAd(BaseAdCanvasObject? adrm) => Instance?._freeAd(adrm);

    public static void FreeAll() => Instance?._freeAll();

    public static void OnChangeCamera(Camera? newCamera) => Instance?._onChangeCamera(newCamera);

    public void initListAdcanvas(string datalist)
    {
        SdkUtil.logd($"adcv initListAdcanvas={datalist}");
        SetRotation(datalist);
    }

    public void _initClick(bool isClick, float lenghtRay, string? nameUiIgnore)
    {
        SdkUtil.logd($"adcv initClick isClick={isClick} lenghtRay={lenghtRay}");
        bool areClicksAllowed = ClickBits > 0;
        if (areClicksAllowed)
        {
            SdkUtil.logd($"adcv initClick 2 isClick={isClick} lenghtRay={lenghtRay}");
            lenghtRayClick = lenghtRay;
        }

        isEnableClick = areClicksAllowed && isClick;
        if (isEnableClick)
            nameUiObIgnore = nameUiIgnore;
        listAdRes.ForEach(helper => helper.initClick(isEnableClick));
    }

    public void _freeAd(BaseAdCanvasObject? adrm)
    {
        if (adrm?.adCanvasHelper is { } owner)
            listAdUse.GetValueOrDefault(owner.Key)?.freeAd(adrm);
    }

    public void _freeAll() => listAdRes.ForEach(helper => helper.freeAll());

    public void _onChangeCamera(Camera? newCamera)
    {
        mainCam = newCamera;
        listAdRes.ForEach(helper => helper.onChangeCamera(newCamera));
    }

    protected override void ConfigureAtCreation() => configDefault();

    protected override void ConfigureAtStart()
    {
        initListAdcanvas(Prefs.GetString("cf_list_adcanvas", DefaultRotation));
        isDeviceStrong = SdkUtil.isDevicesStrong();
        initListVideo(Prefs.GetString("cf_adcanvas_video", DefaultVideoPattern));
    }
}
