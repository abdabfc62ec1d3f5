/*
 * Supplies the Yandex proxy to SingleAdBridge, which does the forwarding; Proxy is null before
 * Connect runs.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The bridge to the Yandex plugin.</summary>
public sealed class AdsMyYandexBridge : SingleAdBridge<AdsMyYandexBridge>
{
    private AdsMyYandexIF adsMyYandexIF = null!;

    protected override ISingleAdCommands Proxy => adsMyYandexIF;

    protected override void Connect() => adsMyYandexIF = new AdsMyYandexAndroid();
}
