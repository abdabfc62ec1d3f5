using tolvex.plugin.Android;

namespace tolvex.sdk;

// Links and ids often come from remote configuration: an id is escaped, and the engine refuses an unsafe link.
public sealed partial class GameHelper
{
    private const string SocialAppPackage = "com.facebook.katana";

    public void gotoLink(string? url) => Device.OpenUrl(url);

    public void gotoStore(string? idapp) =>
        gotoLink(string.Format(AppConfig.urlstore, Uri.EscapeDataString(idapp ?? "")));

    public void openFanpage(string pageid)
    {
        string page = Uri.EscapeDataString(pageid);
        gotoLink(checkPackageAppIsPresent(SocialAppPackage)
            ? $"fb://page/{page}"
            : $"https://{ProductSettings.Current.SocialHost}/{page}");
    }

    public string getlinkStore() => string.Format(AppConfig.urlstore, AppConfig.appid);

    public string getlinkHttpStore() => string.Format(AppConfig.urlstorehttp, AppConfig.appid);

    public bool checkPackageAppIsPresent(string package) => GameHelperAndroid.checkPackageAppIsPresent(package);

    public void rate() => appReview();

    /// <summary>Asks for the store's review flow; false when the native side fails.</summary>
    public bool appReview() => TryNative(GameHelperAndroid.appReview);
}
