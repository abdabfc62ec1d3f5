/*
 * Loads second ads ahead of their show. loadFull2 checks the rules, sets up a waterfall over the
 * rotation and the fallback, and loadFull2Circle asks one adapter after another until one reports
 * AD_LOAD_OK. The callback travels along as an argument and is optional.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private readonly Waterfall secondLoad = new();

    public void loadFull2(string placement, int level, AdCallBack? cb)
    {
        placement = PlacementName.Second(placement);
        // Unlike a refused gift load, a refusal here is answered, with AD_LOAD_FAIL.
        if (MayLoadSecondAd(placement, level) && BeginSecondAdLoad(placement))
            loadFull2Circle(placement, cb);
        else
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
    }

    public bool isFull24Show(string placement)
    {
        placement = PlacementName.Full(placement);
        // Looks only at what is loaded. A true result does not mean that the rules would let the
        // ad show.
        return HasAnyLoaded(currConfig.full2StepShowCircle, placement, _ => "isFull24Show m")
            || HasAnyLoaded(currConfig.full2StepShowRe, placement, _ => "isFull24Show r");
    }

    private bool MayLoadSecondAd(string placement, int level)
    {
        if (IsOff(FullFormat))
            return RefuseFull(placement, "loadFull2 is removee ads");
        if (level < currConfig.full2LevelStart)
            return RefuseFull(placement, $"loadFull2 is not pass level lvcf={currConfig.full2LevelStart}");
        if (!HasFullsLeft(placement, nameof(loadFull2)))
            return false;

        int verdict = checkShowFull2(placement, level, is4Load: true);
        // TooSoon is good enough for loading, as the ad can be fetched while the interval runs
        // out.
        return verdict is ShowVerdict.Allowed or ShowVerdict.TooSoon
            || RefuseFull(placement, $"loadFull2 checkShowFull2={verdict}");
    }

    /// <returns>False when there is no rotation: the fallback alone is never loaded.</returns>
    private bool BeginSecondAdLoad(string placement)
    {
        LogFull(placement, "loadFull2 load");
        var rotation = currConfig.full2StepShowCircle;
        if (rotation.Count == 0)
            initListFull2();
        // Counted again because initListFull2 had its chance to fill the list.
        if (rotation.Count == 0)
            return false;
        Rotation.KeepWithin(ref idxFull2ShowCircle, rotation.Count);
        secondLoad.Begin(rotation, idxFull2ShowCircle, currConfig.full2StepShowRe);
        return true;
    }

    private void loadFull2Circle(string placement, AdCallBack? cb)
    {
        LogFull(placement, $"loadFull2Circle step2load={(secondLoad.IsInFallback ? 1 : 0)} "
            + $"idx={secondLoad.Index}, countLoad={secondLoad.Left}");
        // Each call uses up one step, so skipping steps that have no adapter or kind comes to an
        // end too.
        if (!secondLoad.TryTake(currConfig.full2StepShowCircle, currConfig.full2StepShowRe, out int step))
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        else if (SecondAdOf(step) is var (adapter, kind))
            kind.Load(adapter, placement, OnState);
        else
            loadFull2Circle(placement, cb);

        void OnState(AD_State state)
        {
            // Only AD_LOAD_OK settles the load; any other state moves on to the next step.
            if (state == AD_State.AD_LOAD_OK)
                cb?.Invoke(state);
            else
                loadFull2Circle(placement, cb);
        }
    }
}
