using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The SDK's facade over the device: who and where it is, its clock, its links and its app-open ad.</summary>
public sealed partial class GameHelper : Component
{
    /// <summary>The name to which the native utility addresses its answers.</summary>
    public const string NodeName = "SDK";

    public const string CountryDefault = "default";

    internal const string KeyAdsIdentify = "key_ads_identify";

    private const string CountryKey = "mem_countryCode";
    private const string LanguageKey = "mem_languageCode";
    private const string VietnamFlagKey = "mem_dt_iam";
    private const int InVietnam = 1;
    private const int NotAskedYet = 3;

    /// <summary>How the id of a player who has opted out of ad tracking begins.</summary>
    private const string ZeroedId = "0000000";

    /// <summary>Set when the start scene is created.</summary>
    public static GameHelper Instance { get; private set; } = null!;

    public string deviceid { get; private set; } = "";

    /// <summary>In lower case; empty until it is known.</summary>
    public string countryCode
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    } = "";

    /// <summary>The device's language in lower case, or "default".</summary>
    public string languageCode { get; private set; } = MutilLanguage.langDefault;

    /// <summary>The advertising id; empty until it is known.</summary>
    public string AdsIdentify
    {
        get => Volatile.Read(ref field);
        private set => Volatile.Write(ref field, value);
    } = "";

    /// <summary>The native clock, in milliseconds since 1970.</summary>
    public static long CurrentTimeMilisReal() => GameHelperAndroid.CurrentTimeMilisReal();

    /// <summary>
    /// 1 once the device has been found in Vietnam, 3 before it was asked, else the native side's answer.
    /// </summary>
    public static int getFlagVn() => Prefs.GetInt(VietnamFlagKey, NotAskedYet);

    public void getLanguageCode()
    {
        languageCode = GameHelperAndroid.getLanguageCode()?.ToLowerInvariant() ?? "";
        SdkUtil.logd($"GameHelper getLanguageCode={languageCode}");
        Prefs.SetString(LanguageKey, languageCode);
    }

    /// <summary>Takes the native side's first guess. Only its later answer is stored.</summary>
    public void getCountryCode()
    {
        countryCode = GameHelperAndroid.getDetectedCountryCode()?.ToLowerInvariant() ?? "";
        SdkUtil.logd($"GameHelper getCountryCode countryCode={countryCode}");
        if (countryCode == "vn")
            StoreVietnamFlag(InVietnam, "check_isvna1");
        else if (getFlagVn() != InVietnam)
            StoreVietnamFlag(GameHelperAndroid.isVn(), "check_isvna2");
        SdkUtil.logd($"GameHelper getCountryCode iam={getFlagVn()}");
    }

    /// <summary>The answer comes later, to <see cref="HandleGetAdsIdentify"/>.</summary>
    public void getAdsIdentify()
    {
        SdkUtil.logd("GameHelper call getAdsIdentify");
        GameHelperAndroid.getAdsIdentify();
    }

    /// <summary>A message from the native side, on any thread.</summary>
    public void HandleGetCountryCode(string description)
    {
        string previous = countryCode;
        string code = countryCode = description.ToLowerInvariant();
        MainThread.Post(() =>
        {
            SdkUtil.logd($"GameHelper HandleGetCountryCode countryCode={code}");
            Prefs.SetString(CountryKey, code);
            FIRhelper.Instance.checkcounty();
            if (code != previous)
                AdsHelper.Instance?.configWithRegion(false);
            ApplyCountry(code);
        });
    }

    /// <summary>A message from the native side, on any thread.</summary>
    public void HandleGetAdsIdentify(string description)
    {
        AdsIdentify = description;
        SdkUtil.logd($"GameHelper HandleGetAdsIdentify AdsIdentify={description}");
        MainThread.Post(() => Prefs.SetString(KeyAdsIdentify, AdsIdentify));
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;

        Instance = this;
        deviceid = Device.Info.Id;
        countryCode = Prefs.GetString(CountryKey);
        languageCode = Prefs.GetString(LanguageKey, MutilLanguage.langDefault);
        string storedId = Prefs.GetString(KeyAdsIdentify);
        AdsIdentify = storedId.StartsWith(ZeroedId, StringComparison.Ordinal) ? "" : storedId;

        // The texts must load even when the native side fails.
        Log.Guard(getLanguageCode);
        if (languageCode.Length == 0)
            languageCode = MutilLanguage.langDefault;
        FIRhelper.checkGroupTier(countryCode);
        MutilLanguage.Instance().initRes();
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this)
            return;

        AdsHelper.Instance?.configWithRegion(false);
        if (countryCode is "" or CountryDefault)
        {
            getCountryCode();
        }
        else
        {
            ApplyCountry(countryCode);
            SdkUtil.logd($"GameHelper Start countryCode={countryCode}");
        }

        if (AdsIdentify.Length < 2)
            getAdsIdentify();
    }

    private static void ApplyCountry(string code)
    {
        AdsHelper.Instance?.FbntFullECPMdefault = AdsFbEcpmDF.getDefault(code);
        FIRhelper.checkGroupTier(code);
    }

    private void StoreVietnamFlag(int flag, string eventPrefix)
    {
        Prefs.SetInt(VietnamFlagKey, flag);
        FIRhelper.logEvent($"{eventPrefix}{countryCode}_{flag}");
    }
}
