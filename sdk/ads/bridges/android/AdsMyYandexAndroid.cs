/*
 * Supplies the Yandex plugin's Java names to SingleAdProxy, which sends the commands and takes the
 * callbacks.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

public sealed class AdsMyYandexAndroid()
    : SingleAdProxy<AdsMyYandexBridge>(AdsMyYandexName, IFAdsMyYandexName), AdsMyYandexIF
{
    public const string AdsMyYandexName = "tolvex.plugin.myads.myyandex.AdsMyYandex";
    public const string IFAdsMyYandexName = "tolvex.plugin.myads.myyandex.IFAdsMyYandex";
}
