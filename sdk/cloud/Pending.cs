namespace tolvex.sdk;

// PENDING(core): delete each of these when the real one lands.
public sealed partial class SDKManager : Component
{
    public string mediaSource = "", mediaCampain = "", afAdset = "", afAd = "", afAdId = "";
    public void showUpdate(int ver, int status, string gameid, string link, string title, string des) { }
}

public sealed partial class GameHelper : Component
{
    public static GameHelper? Instance { get; set; }
    public string countryCode = "", languageCode = "", AdsIdentify = "", deviceid = "";
    public static long CurrentTimeMilisReal() => Clock.EpochMs;
}

public static class DownLoadUtil
{
    public static string pathCache() => Device.DataPath + "/caches";
}

public static class ImageLoader
{
    public static string url2nameData(string url, int type) => Uri.EscapeDataString(url);
}

public sealed partial class FIRhelper
{
    public static void checkOvertimePromoClick() { }
}

// PENDING(mediation)
public sealed partial class AdsHelper : Component
{
    public void checkCampain(bool isCheck) { }
}
