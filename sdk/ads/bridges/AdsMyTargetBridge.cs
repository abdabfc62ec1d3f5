/*
 * Supplies the myTarget proxy to SingleAdBridge, which does the forwarding; Proxy is null until
 * Connect has run.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

/// <summary>The bridge to the myTarget plugin.</summary>
public sealed class AdsMyTargetBridge : SingleAdBridge<AdsMyTargetBridge>
{
    private AdsMyTargetIF adsMyTargetIF = null!;

    protected override ISingleAdCommands Proxy => adsMyTargetIF;

    protected override void Connect() => adsMyTargetIF = new AdsMyTargetAndroid();
}
