/*
 * Routes the callbacks of its plugin to AdsAdmobMyLowBridge's events by kind.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

public sealed class AdsAdmobMyLowAndroid : AdMobProxy<AdsAdmobMyLowBridge>
{
    protected override AdEvents<AdPayment>? EventsOf(PluginAdKind kind) => AdsAdmobMyLowBridge.EventsOf(kind);
}
