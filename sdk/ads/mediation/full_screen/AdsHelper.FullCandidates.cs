using static tolvex.sdk.StepId;

namespace tolvex.sdk;

// Which steps an interstitial is offered to, and which of them have an ad.
public sealed partial class AdsHelper
{
    // Values of typeShowImg: the kinds that may replace an interstitial, and the first that puts rewarded kinds ahead.
    private const int ImageKinds = 4;
    private const int FirstRewardedKinds = 10;

    private int idxFullShowCircle;
    private int lvFullStepStart;
    private int lvFullStepEnd;

    /// <summary>Whether the rotation has an ad loaded or, with isAll or an empty rotation, the fallback.</summary>
    public bool isFull4Show(string placement, bool isOpenAds, bool isAll)
    {
        placement = PlacementName.Full(placement);
        var rotation = currConfig.fullStepShowCircle;
        return HasAnyLoaded(rotation, placement, step => $"isFull4Show {KindWord(step)}main")
            || ((isAll || rotation.Count == 0)
                && HasAnyLoaded(currConfig.fullStepShowRe, placement, step => $"isFull4Show {KindWord(step)}re"));

        string KindWord(int step) =>
            FullKind.OfStep(step, currConfig) == FullKind.NativeIcon ? "ntic " : IsNativeFull(step) ? "nt " : "";
    }

    /// <summary>Whether either list has an ad loaded; the low-floor one counts only with incluseImg.</summary>
    public bool hasFullLoaded(string placement, bool incluseImg)
    {
        var steps = currConfig.fullStepShowCircle.Concat(currConfig.fullStepShowRe)
            .Where(step => incluseImg || step != AdMobLow);
        return HasAnyLoaded(steps, PlacementName.Full(placement), _ => nameof(hasFullLoaded));
    }

    /// <summary>
    /// The network of the ad that the step lists would show now; empty when there is none or it is unknown.
    /// </summary>
    public string fullWillShow(string placement, StepLevelShowfull? slvf)
    {
        foreach (int step in ListedCandidates(slvf).Steps)
        {
            if (LoadedAdapter(step, placement) is not { } adapter)
                continue;
            return step switch
            {
                AdMobNative => "",
                MaxPlugin => "max",
                AudienceNative or AudienceNativeAlt => "fb",
                _ => adapter.getFullNetName(),
            };
        }
        return "";
    }

    private bool HasAnyLoaded(IEnumerable<int> steps, string placement, Func<int, string> describeHit)
    {
        foreach (int step in steps)
        {
            if (LoadedAdapter(step, placement) is null)
                continue;
            LogFull(placement, $"{describeHit(step)} true = {step}");
            return true;
        }
        return false;
    }

    /// <summary>
    /// The step's adapter, when it holds the step's native ad or, for any other step, an interstitial.
    /// </summary>
    private AdsBase? LoadedAdapter(int step, string placement)
    {
        var kind = IsNativeFull(step) ? FullKind.OfStep(step, currConfig) : FullKind.Interstitial;
        return getAdsFromId(step) is { } adapter && kind.IsLoaded(adapter, placement) ? adapter : null;
    }

    private (List<int> Steps, int RotationLength) Candidates(int typeShowImg, StepLevelShowfull? slvf)
    {
        if (FixedCandidates(typeShowImg) is { } steps)
            return (steps, 0);
        var listed = ListedCandidates(slvf);
        listed.Steps.InsertRange(0, RewardedCandidates(typeShowImg - FirstRewardedKinds));
        return listed;
    }

    private static List<int>? FixedCandidates(int typeShowImg) => typeShowImg switch
    {
        1 => [AdMobNative],
        2 => [AdMobLow],
        3 => [MaxPlugin],
        ImageKinds => [AdMobNative, AudienceNative, AdMobLow, MaxPlugin],
        5 => [AdMob, AdMobNative, AudienceNative, AdMobLow, MaxPlugin],
        6 => [AudienceNative],
        7 => [AudienceNative, AdMobNative],
        _ => null,
    };

    private int[] RewardedCandidates(int fullRwType) => fullRwType switch
    {
        0 => [AdMobRewardedInterstitial],
        1 => [AdMobRewarded],
        2 => [AdMobRewardedInterstitial, AdMobRewarded],
        3 => [AdMobRewarded, AdMobRewardedInterstitial],
        4 => [.. IfInRotation(IronSourceRewarded, MaxRewarded), AdMobRewarded, AdMobRewardedInterstitial],
        _ => [],
    };

    private IEnumerable<int> IfInRotation(params int[] steps) =>
        steps.Where(step => getAdsFromId(step) is not null && currConfig.fullStepShowCircle.Contains(AdapterOf(step)));

    private (List<int> Steps, int RotationLength) ListedCandidates(StepLevelShowfull? slvf)
    {
        if (slvf is { fullStepShowCircle.Count: > 0 }
            && lvFullStepStart != slvf.startlevel && lvFullStepEnd != slvf.endLevel)
            (idxFullShowCircle, lvFullStepStart, lvFullStepEnd) = (0, slvf.startlevel, slvf.endLevel);

        var (rotation, fallback) = FullLists(slvf);
        return (Rotation.Candidates(rotation, idxFullShowCircle, fallback), rotation.Count);
    }

    /// <summary>A level range's own lists, when it has a rotation, or else the general ones.</summary>
    private (List<int> Rotation, List<int> Fallback) FullLists(StepLevelShowfull? slvf) =>
        slvf is { fullStepShowCircle.Count: > 0 }
            ? (slvf.fullStepShowCircle, slvf.fullStepShowRe)
            : (currConfig.fullStepShowCircle, currConfig.fullStepShowRe);
}
