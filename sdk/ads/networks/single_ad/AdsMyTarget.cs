/*
 * Describes the myTarget plugin to SingleAdAdapter, which does the work: the bridge to command,
 * and for each format its events, floor rule, built-in ad unit and log.
 */
namespace tolvex.sdk;

public sealed class AdsMyTarget : SingleAdAdapter
{
    private const string Tag = "mytarget";

    private protected override ISingleAdCommands Bridge => AdsMyTargetBridge.Instance;

    /// <summary>
    /// Built once and kept. The floor rules return references into the configuration, because IdsIn
    /// writes the built-in id back when a rule names none.
    /// </summary>
    private protected override SingleAdNetwork Network => field ??= new(Word: "mytarget", Tag)
    {
        Banner = new(
            AdsMyTargetBridge.Banner, rules => ref rules.mytargetStepFloorECPMBanner, AdUnitIds.MyTargetBanner,
            $"bn {Tag} initBanner"),
        Interstitial = new(
            AdsMyTargetBridge.Interstitial, rules => ref rules.mytargetStepFloorECPMFull, AdUnitIds.MyTargetFull,
            $"{Tag} initFull"),
        Gift = new(
            AdsMyTargetBridge.Rewarded, rules => ref rules.mytargetStepFloorECPMGift, AdUnitIds.MyTargetGift,
            $"ads gift {Tag} initGift"),
        BannerLog = new SingleBannerLog(Tag),
        InterstitialLog = new SingleInterstitialLog(this, Tag),
        GiftLog = new SingleGiftLog(this, Tag),
    };
}
