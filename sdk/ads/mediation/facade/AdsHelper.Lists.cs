/*
 * Turns the steps of currConfig into the lists that ad requests walk: a rotation and a fallback
 * for banners, interstitials, second ads and rewarded ads. BuildLists rebuilds them after the
 * rules change. The order inside an init method matters: steps that no adapter can serve are left
 * out first, an empty rotation is then filled where the format allows it, and the saved rotation
 * index is fitted to the final length last.
 */
namespace tolvex.sdk;

// The banner lists hold adapters. The other formats use the rules' own lists of step ids, which are pruned in place.
public sealed partial class AdsHelper
{
    /// <summary>
    /// These steps have no entry of their own in listAds; getAdsFromId has to resolve them to
    /// another step's adapter. Prune drops such a step from the interstitial lists unless it is
    /// named here.
    /// </summary>
    private static readonly int[] FullStandIns =
    [
        StepId.AdMobNative, StepId.AdMobRewardedInterstitial, StepId.AdMobRewarded,
        StepId.AudienceNative, StepId.AudienceNativeAlt,
    ];

    private static readonly int[] SecondAdStandIns =
        [StepId.AdMobNative, StepId.AdMobAppOpen, StepId.MaxAppOpen, StepId.AudienceNative, StepId.AudienceNativeAlt];

    private readonly List<AdsBase> listStepShowBNCircle = [];
    private readonly List<AdsBase> listStepShowBNRe = [];
    private readonly List<AdsBase> listStepShowNative = [];

    /// <summary>The networks that mediate others themselves, and so can stand in for an empty rotation.</summary>
    private IEnumerable<AdsBase> Mediators =>
        listAds.Values.Where(adapter => adapter is { isEnable: true, adsType: StepId.Max or StepId.IronSource });

    public void initListBN()
    {
        FillWithBannerAdapters(listStepShowBNCircle, currConfig.bnStepShowCircle);
        if (listStepShowBNCircle.Count == 0)
            listStepShowBNCircle.AddRange(Mediators);
        // The last resort is taken without a look at isEnable, unlike the mediators above.
        if (listStepShowBNCircle.Count == 0 && adsAdmob is not null)
            listStepShowBNCircle.Add(adsAdmob);
        FillWithBannerAdapters(listStepShowBNRe, currConfig.bnStepShowRe);

        Rotation.KeepWithin(ref idxBNShowCircle, listStepShowBNCircle.Count);
        string fallback = string.Concat(listStepShowBNRe.Select(adapter => $"_{adapter.adsType}"));
        SdkUtil.logd($"ads bn listbn={Listed(listStepShowBNCircle)}{fallback}");
        LoadPlacementRules();
    }

    public void initListFull()
    {
        var (rotation, fallback) = (currConfig.fullStepShowCircle, currConfig.fullStepShowRe);
        Prune(rotation, fallback, FullStandIns);
        FillWhenEmpty(rotation);
        Rotation.KeepWithin(ref idxFullShowCircle, rotation.Count);
        SdkUtil.logd($"ads full helper listfull={Listed(rotation)}_{Listed(fallback)}");
    }

    public void initListFull2()
    {
        var (rotation, fallback) = (currConfig.full2StepShowCircle, currConfig.full2StepShowRe);
        Prune(rotation, fallback, SecondAdStandIns);
        // An empty rotation is not filled here, unlike those of interstitials and rewarded ads.
        Rotation.KeepWithin(ref idxFull2ShowCircle, rotation.Count);
        SdkUtil.logd($"ads full helper init ListFull2={Listed(rotation)}_{Listed(fallback)}");
    }

    public void initListGift()
    {
        var (rotation, fallback) = (currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
        Prune(rotation, fallback, standIns: []);
        FillWhenEmpty(rotation);
        Rotation.KeepWithin(ref idxGiftShowCircle, rotation.Count);
        SdkUtil.logd($"ads gift helper listgift={Listed(rotation)}_{Listed(fallback)}");
    }

    public void initListNative()
    {
        listStepShowNative.Clear();
        if (listAds.TryGetValue(StepId.AdMob, out var adMob))
            listStepShowNative.Add(adMob);
    }

    private void BuildLists()
    {
        initListBN();
        initListNative();
        initListFull();
        initListFull2();
        initListGift();
    }

    private void FillWithBannerAdapters(List<AdsBase> adapters, List<int> steps)
    {
        // While no adapter is enabled, disabled ones are accepted too, so that this alone does not
        // empty the banner lists.
        bool isAnyEnabled = listAds.Values.Any(adapter => adapter.isEnable);
        adapters.Clear();
        foreach (int step in steps)
        {
            // The low-floor adapter has no banners, so it can mark the place of AdMob's native banner.
            if (step == StepId.AdMobNative && listAds.TryGetValue(StepId.AdMobLow, out var marker))
                adapters.Add(marker);
            else if (listAds.TryGetValue(step, out var adapter) && (adapter.isEnable || !isAnyEnabled))
                adapters.Add(adapter);
        }
    }

    /// <summary>Keeps the steps that name an enabled adapter, and those of the stand-ins that one serves.</summary>
    private void Prune(List<int> rotation, List<int> fallback, int[] standIns)
    {
        // The removal changes the rules' own list, so a dropped step does not return when its
        // adapter is enabled later, until the list is parsed again.
        rotation.RemoveAll(IsUnserved);
        fallback.RemoveAll(IsUnserved);

        bool IsUnserved(int step) =>
            getAdsFromId(step) is null || !(listAds.ContainsKey(step) || standIns.Contains(step));
    }

    private void FillWhenEmpty(List<int> rotation)
    {
        // DefaultIfEmpty yields the AdMob id when no mediator is enabled, whether or not AdMob is,
        // so the rotation holds at least one step afterwards.
        if (rotation.Count == 0)
            rotation.AddRange(Mediators.Select(adapter => adapter.adsType).DefaultIfEmpty(StepId.AdMob));
    }

    private static string Listed(IEnumerable<int> steps) => string.Concat(steps.Select(step => $"{step},"));

    private static string Listed(List<AdsBase> adapters) => Listed(adapters.Select(adapter => adapter.adsType));
}
