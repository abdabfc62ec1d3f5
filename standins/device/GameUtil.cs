/*
 * Plays the native utility that the SDK calls by method name, for one country and one app-open
 * module. Questions about the device are answered at once from the settings, `Device.Info` or the
 * process. Requests with a later reply go through `Answer`, which sends a message to a named node,
 * as the native side would. App-open calls pass straight to the module, and the remaining ones
 * leave just a journal note.
 */
using System.Security.Cryptography;
using System.Text;
using tolvex.sdk;
using static Tuckaway.StandIns.DeviceStandIn;

namespace Tuckaway.StandIns;

/// <summary>The native game utility. What a desktop cannot do, it notes in the journal.</summary>
internal sealed class GameUtil(string country, AppOpenModule appOpen)
{
    private const float AnswerSeconds = 0.2f;
    private const int BytesPerMb = 1 << 20;

    /// <summary>
    /// Counts for as long as this object lives; `DeviceStandIn` shares one object, so ids do not
    /// repeat within a run.
    /// </summary>
    private int lastNotificationId;

    /// <summary>The same on every run, and no clue to the device's id.</summary>
    private static Guid AdvertisingId => new(SHA256.HashData(Encoding.UTF8.GetBytes("ads" + Device.Info.Id))[..16]);

    /// <summary>When it is first used in a run, the utility looks the country up by itself.</summary>
    public static GameUtil Start(string country, AppOpenModule appOpen)
    {
        // The reply is scheduled before the object exists, which works because `Answer` is static
        // and needs just the text.
        Answer(GameHelper.NodeName, nameof(GameHelper.HandleGetCountryCode), country);
        return new GameUtil(country, appOpen);
    }

    public string getDetectedCountryCode(NativeObject activity) => country;

    public string getCountryCode(NativeObject activity, bool asksPermission) => country;

    /// <summary>
    /// A number stands for the truth value here, and letter case does not count: both "vn" and "VN"
    /// give 1.
    /// </summary>
    public int isVn(NativeObject activity) => country.Equals("vn", StringComparison.OrdinalIgnoreCase) ? 1 : 0;

    public string getLanguageCode(NativeObject activity) => Device.Info.Language;

    public void getAdsIdentify(NativeObject activity)
    {
        Note(nameof(getAdsIdentify));
        Answer(GameHelper.NodeName, nameof(GameHelper.HandleGetAdsIdentify), $"{AdvertisingId}");
    }

    /// <summary>Reports that the form is over. Consent is the player's to give, so none is reported.</summary>
    public void ShowconsentCMP(NativeObject activity, bool isTest)
    {
        Note(nameof(ShowconsentCMP), isTest);
        Answer("GameAdsHelperBridge", "AndroidCBOnShowCMP", "0");
    }

    /// <summary>
    /// Megabytes of the device's memory less what this process occupies: 8192 MB with a working set
    /// of 512 MB gives 7680. The division is done in long, before the cast, so a working set beyond
    /// the range of int does no harm.
    /// </summary>
    public int getFreeMem(NativeObject activity) => Device.Info.MemoryMb - (int)(Environment.WorkingSet / BytesPerMb);

    public void configAppOpenAd(
        NativeObject activity, int typeShow, int showAt, int showFirst, int interval, string id) =>
        appOpen.Configure(typeShow, showAt, showFirst, interval, id);

    public void showAppOpenAd(bool isFirst) => appOpen.Show(isFirst);

    public bool isOpenAdLoaded() => appOpen.IsLoaded;

    public void setAllowShowOpen(bool isAllowed) => appOpen.SetAllowed(isAllowed);

    public void vibrate(NativeObject activity, int amplitude, int milliseconds) =>
        Note(nameof(vibrate), amplitude, milliseconds);

    public void switchFlash(NativeObject activity, bool isOn) => Note(nameof(switchFlash), isOn);

    public void appReview(NativeObject activity) => Note(nameof(appReview));

    public void ScreenInfo(NativeObject activity) => Note(nameof(ScreenInfo));

    public void setupEnviromentNotify(NativeObject activity, string activityClass, string icon) =>
        Note(nameof(setupEnviromentNotify), activityClass, icon);

    public void setupPushNotify(NativeObject activity, string schedule) => Note(nameof(setupPushNotify), schedule);

    /// <summary>Returns the notification's id.</summary>
    public int pushNoti(NativeObject activity, string title, string message, int seconds)
    {
        Note(nameof(pushNoti), title, message, seconds);
        // Raised before it is returned, so the first notification gets id 1.
        return ++lastNotificationId;
    }

    public void cancelNoti(NativeObject activity, string ids) => Note(nameof(cancelNoti), ids);

    public void fixBannerBug() => Note(nameof(fixBannerBug));

    public void cbCheckAdErr() => Note(nameof(cbCheckAdErr));

    public void cfCheckAdErr(bool isOn) => Note(nameof(cfCheckAdErr), isOn);

    /// <summary>
    /// The message goes out 0.2 seconds later and not inside the call, so the caller has returned
    /// before its answer arrives.
    /// </summary>
    private static void Answer(string receiver, string message, string text) =>
        Tweens.Delay(AnswerSeconds, () => Native.SendMessage(receiver, message, text));
}
