using Myapi;

namespace tolvex.sdk;

// Two windows without ads: a fixed one by the device's clock, and a granted one that is measured in online time, so
// that setting the clock cannot stretch it. Times here are minutes.
public sealed partial class AdsHelper
{
    private const string NoAdsStartKey = "time_start_noads_fi";
    private const string GrantLengthKey = "ads_remove_inval";
    private const string GrantStartKey = "ads_remove_inval_tbegin";

    private const int MinuteMs = 60_000;
    private const int NoAdsMinutes = 240;
    private const int MostTimeQueries = 4;
    private const float TimeQueryPauseSeconds = 60;

    private int countTryCheckRemoveInterval;

    /// <summary>1 while a granted window may apply.</summary>
    public int cfStatusRemoveAdsInterval { get; set; } = 1;

    private static int CurrentMinute => (int)(Now / MinuteMs);

    public void setStartTimeNoAds() => Prefs.SetInt(NoAdsStartKey, CurrentMinute);

    public bool isNoAdsTime()
    {
        if (CurrentMinute - Prefs.GetInt(NoAdsStartKey) > NoAdsMinutes)
            return false;
        SdkUtil.logd("ads helper isNoAdsTime true");
        return true;
    }

    /// <summary>Grants some hours without interstitials, provided that the online time can be had.</summary>
    public void removeAdsWithTimeInterval(int timeIntervalInHour, Action<bool>? result) => AskOnlineMinute(minute =>
    {
        if (minute is { } start)
        {
            Prefs.SetInt(GrantLengthKey, timeIntervalInHour * 60);
            Prefs.SetInt(GrantStartKey, start);
        }
        result?.Invoke(minute is not null);
    });

    /// <summary>Fetches the online time, when a granted window needs it.</summary>
    public void checkRemoveAdsInterval()
    {
        if (Prefs.GetInt(GrantLengthKey) <= 0)
            return;
        countTryCheckRemoveInterval++;
        AskOnlineMinute(minute =>
        {
            if (minute is null && countTryCheckRemoveInterval < MostTimeQueries)
                After(TimeQueryPauseSeconds, checkRemoveAdsInterval);
        });
    }

    public bool isRemoveAdsInterval()
    {
        int length = Prefs.GetInt(GrantLengthKey);
        var sdk = SDKManager.Instance;
        if (length <= 0 || cfStatusRemoveAdsInterval != 1 || sdk.timeOnline < 1)
            return false;
        int sinceQuery = CurrentMinute - sdk.timeWhenGetOnline;
        return sinceQuery > 0 && sinceQuery < Prefs.GetInt(GrantStartKey) + length - sdk.timeOnline;
    }

    private bool IsOff(int format) => isNoAdsTime() || isDisableAds(format);

    private static void AskOnlineMinute(Action<int?> answer) => ApiManager.Instance.getTimeOnline((isKnown, time) =>
    {
        int minute = (int)(time / MinuteMs);
        if (isKnown)
            (SDKManager.Instance.timeOnline, SDKManager.Instance.timeWhenGetOnline) = (minute, CurrentMinute);
        answer(isKnown ? minute : null);
    });
}
