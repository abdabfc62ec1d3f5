using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>Hands the built-in schedule to the native side, which keeps it, once for each version.</summary>
internal static class LocalNotifications
{
    public const string SchedulePath = "LocalNotify/Android/dataNotify";
    public const float SetUpDelaySeconds = 10;

    private const string VersionKey = "mem_ver_data_noti";

    public static void SetUp()
    {
        GameHelperAndroid.setupEnviromentNotify(Native.PlayerClass, "app_icon");
        var schedule = NotifyObject.Parse(Resources.Load<string>(SchedulePath) ?? "");
        if (schedule is null || schedule.ver <= Prefs.GetInt(VersionKey))
            return;

        Prefs.SetInt(VersionKey, schedule.ver);
        if (schedule.data.Count > 0)
            GameHelperAndroid.setupLocalNotifyNotify(schedule.data2String());
    }
}
