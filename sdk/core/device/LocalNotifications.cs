using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>
/// Hands the built-in schedule to the native side, which keeps it, once for each version that has notifications.
/// </summary>
internal static class LocalNotifications
{
    public const string SchedulePath = "LocalNotify/Android/dataNotify";
    public const float SetUpDelaySeconds = 10;

    private const string VersionKey = "mem_ver_data_noti";

    public static void SetUp()
    {
        GameHelperAndroid.setupEnviromentNotify(Native.PlayerClass, "app_icon");
        var schedule = NotifyObject.Parse(Resources.Load<string>(SchedulePath) ?? "");
        if (schedule is null || schedule.ver <= Prefs.GetInt(VersionKey) || schedule.data.Count == 0)
            return;

        // Noted only once the native side has it, so that a failed hand-over is tried again at the next start.
        GameHelperAndroid.setupLocalNotifyNotify(schedule.data2String());
        Prefs.SetInt(VersionKey, schedule.ver);
    }
}
