/*
 * Names the Java class and callback interface of the myTarget plugin; SingleAdProxy does the rest.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

public sealed class AdsMyTargetAndroid()
    : SingleAdProxy<AdsMyTargetBridge>(AdsMyTargetName, IFAdsMyTargetName), AdsMyTargetIF
{
    public const string AdsMyTargetName = "tolvex.plugin.myads.mytarget.AdsMyTarget";
    public const string IFAdsMyTargetName = "tolvex.plugin.myads.mytarget.IFAdsMyTarget";
}
