/*
 * Describes the Yandex plugin to SingleAdAdapter, which does the work, with logs of its own for
 * the three formats.
 */
namespace tolvex.sdk;

public sealed class AdsMyYandex : SingleAdAdapter
{
    private const string Tag = "myYandex";

    private protected override ISingleAdCommands Bridge => AdsMyYandexBridge.Instance;

    /// <summary>
    /// Built once and kept. IsUsedUpByShow is passed on to both the interstitial and the gift
    /// ladder.
    /// </summary>
    private protected override SingleAdNetwork Network => field ??= new(Word: "yandex", Tag)
    {
        Banner = new(
            AdsMyYandexBridge.Banner, rules => ref rules.yandexStepFloorECPMBanner, AdUnitIds.YandexBanner,
            $"bn {Tag} initBanner"),
        Interstitial = new(
            AdsMyYandexBridge.Interstitial, rules => ref rules.yandexStepFloorECPMFull, AdUnitIds.YandexFull,
            $"full {Tag} initFull"),
        Gift = new(
            AdsMyYandexBridge.Rewarded, rules => ref rules.yandexStepFloorECPMGift, AdUnitIds.YandexGift,
            $"gift {Tag} initGift"),
        BannerLog = new YandexBannerLog(Tag),
        InterstitialLog = new YandexInterstitialLog(this, Tag),
        GiftLog = new YandexGiftLog(this, Tag),
        IsUsedUpByShow = true,
    };
}
