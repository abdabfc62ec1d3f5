/*
 * Registers the device for push messages, keeps the player's on/off choice in the preferences and
 * asks for the permission to notify. StartMessaging runs once the cloud services have started, and
 * StopMessaging undoes its event handlers when the component is destroyed. The library raises its
 * events off the main thread, so both handlers post their work there before they touch preferences
 * or state. The permission request is separate: the first frame makes it without waiting for the
 * cloud.
 */
namespace tolvex.sdk;

public sealed partial class FIRhelper
{
    private const string PushTokenKey = "get_gcm_id";
    private const string PushSwitchKey = "is_enable_push_notification";
    private const string PermissionTimeKey = "mem_t_req_noti";
    private const string PermissionCountKey = "mem_count_req_noti";
    private const string PushTopic = "/topics/all";
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    private const int LowestVersionToAsk = 13;

    /// <summary>The push-messaging token. It is a secret: never log it.</summary>
    public string gcm_id { get; private set; } = "";

    private static ICloudMessaging Messaging => CloudServices.Cloud.Messaging;

    /// <summary>
    /// The choice is stored before the request, so StartMessaging applies it again on the next
    /// start even if this request fails.
    /// </summary>
    public static void SetActivePushNotificationsForUser(bool active)
    {
        Prefs.SetInt(PushSwitchKey, active ? 1 : 0);
        if (active)
            Messaging.Subscribe(PushTopic).Then(() => Log.Info("Subscribed to notifications"));
        else
            Messaging.Unsubscribe(PushTopic).Then(() => Log.Info("Unsubscribed from notifications"));
    }

    /// <summary>The API level, or 0 when it cannot be read.</summary>
    public static int AndroidVersion() => SdkUtil.getAndroidBuildVersion();

    /// <summary>Asks for the permission to notify, the more seldom the more often it was refused.</summary>
    public static void requestPermissionNoti()
    {
        // A version that cannot be read is 0, so it ends here too and leaves the stored time and
        // count alone.
        if (AndroidVersion() < LowestVersionToAsk || Permissions.IsGranted(NotificationPermission))
            return;

        int requests = Prefs.GetInt(PermissionCountKey);
        // With 0 or 1 earlier requests the pause is 1 day, with 2 or 3 it is 2 days, and from 4 on
        // it is 5 days, or 432000 seconds.
        var pause = TimeSpan.FromDays(requests switch { < 2 => 1, < 4 => 2, _ => 5 });
        long nowSeconds = SdkUtil.CurrentTimeMilis() / 1000;
        if (nowSeconds - Prefs.GetInt(PermissionTimeKey) < pause.TotalSeconds)
            return;

        // Saved before the answer is known, so every request counts, whatever the player chooses.
        // A stored count of 1 becomes 2 here, and the next pause is 2 days.
        Prefs.SetInt(PermissionTimeKey, (int)nowSeconds);
        Prefs.SetInt(PermissionCountKey, requests + 1);
        Permissions.Request(NotificationPermission);
    }

    private void StartMessaging()
    {
        // The handlers come first because the answer to RegisterToken is a TokenReceived event,
        // which could otherwise be missed.
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.MessageReceived += OnMessageReceived;
        Messaging.RegisterToken();
        // Without a stored choice the default of 1 subscribes the player.
        SetActivePushNotificationsForUser(Prefs.GetInt(PushSwitchKey, 1) == 1);
    }

    private void StopMessaging()
    {
        Messaging.TokenReceived -= OnTokenReceived;
        Messaging.MessageReceived -= OnMessageReceived;
    }

    private void OnTokenReceived(object? sender, string token) => MainThread.Post(() =>
    {
        SdkUtil.logd("fir OnTokenReceived a registration token");
        // An empty token leaves the one restored in OnCreate in place. Otherwise the property and
        // the preference get the same value.
        if (!string.IsNullOrEmpty(token))
            Prefs.SetString(PushTokenKey, gcm_id = token);
    });

    private static void OnMessageReceived(object? sender, PushMessage message) => MainThread.Post(() =>
    {
        SdkUtil.logd("fir OnMessageReceived a new message");
        if (!string.IsNullOrEmpty(message.From))
            SdkUtil.logd($"fir OnMessageReceived from: {message.From}");
        if (message.Data.Count > 0)
            SdkUtil.logd("fir OnMessageReceived data:");
        foreach (var (key, value) in message.Data)
            SdkUtil.logd($"fir OnMessageReceived {key}: {value}");
    });
}
