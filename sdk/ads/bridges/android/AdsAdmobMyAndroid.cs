/*
 * Forwards the test-device command to the AdMob plugin and routes callbacks to AdsAdmobMyBridge's
 * events.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

public sealed class AdsAdmobMyAndroid : AdMobProxy<AdsAdmobMyBridge>
{
    public void setTestDevices(string testDevices) => Tell([testDevices]);

    protected override AdEvents<AdPayment>? EventsOf(PluginAdKind kind) => AdsAdmobMyBridge.EventsOf(kind);
}
