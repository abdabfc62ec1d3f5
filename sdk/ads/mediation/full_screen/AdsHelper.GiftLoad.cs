/*
 * Loads rewarded ads and tells which one is ready. loadGift4ThisTurn stores the callback and
 * starts a waterfall over the rotation and the fallback, and loadGiftCircle asks one adapter at a
 * time, moving on after each failure. The first success, or the end of the waterfall, answers
 * cbGiftLoad through Answer, which empties the field so that nobody is answered twice. The lookups
 * for loaded ads also serve the code that shows them.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private readonly Waterfall giftLoad = new();
    private AdCallBack? cbGiftLoad;

    /// <summary>The level of the last load that reached an adapter.</summary>
    public int level4ApplovinGift { get; set; }

    /// <summary>Asks one adapter after another for a rewarded ad. A refusal does not answer the callback.</summary>
    public void loadGift4ThisTurn(string placement, int lv, AdCallBack? cb)
    {
        placement = PlacementName.Gift(placement);
        if (!isinitCall)
        {
            LogGift(placement, "loadGift4ThisTurn ad not init");
            return;
        }
        if (AreGiftsOff(placement, nameof(loadGift4ThisTurn)))
            return;
        // An earlier caller that is still waiting gets no answer from here on, even if the
        // allowance stops this load. The two refusals above leave it waiting.
        cbGiftLoad = null;
        if (countGiftShowOfDay <= 0)
        {
            LogGift(placement, $"loadGift4ThisTurn over num show of day, to={currConfig.giftTotalOfday}");
            return;
        }

        LogGift(placement, "loadGift4ThisTurn load");
        // Set before the first step, since an empty waterfall answers at once.
        cbGiftLoad = cb;
        BeginGiftLoad();
        loadGiftCircle(placement, lv);
        // A second ad that goes up together with the gift, at full2TypeShow 2 or 3, must be ready
        // at the same time, so it is loaded along with it.
        if (lv >= currConfig.full2LevelStart && IsSecondAdAlongside(isFull: false))
            loadFull2(placement, lv, null);
    }

    /// <summary>Whether the rotation has an ad loaded or, with isAll or an empty rotation, the fallback.</summary>
    public bool isGift4Show(string placement, bool isAll)
    {
        placement = PlacementName.Gift(placement);
        var rotation = currConfig.giftStepShowCircle;
        var steps = isAll || rotation.Count == 0 ? rotation.Concat(currConfig.giftStepShowRe) : rotation;
        return !AreGiftsOff(placement, nameof(isGift4Show))
            && steps.Any(step => LoadedGift(step, placement) is not null);
    }

    /// <summary>The network of the ad that would show now; empty when there is none.</summary>
    public string giftWillShow(string placement) => HighPriorityGift(placement) is not null
        ? "admob"
        : GiftCandidates().Select(step => LoadedGift(step, placement)?.getGiftNetName()).OfType<string>()
            .FirstOrDefault("");

    private void BeginGiftLoad()
    {
        var (rotation, fallback) = (currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
        if (rotation.Count + fallback.Count == 0)
            initListGift();
        // Loading begins at the index that showing uses, so both work through the rotation from
        // the same place.
        Rotation.KeepWithin(ref idxGiftShowCircle, rotation.Count);
        giftLoad.Begin(rotation, idxGiftShowCircle, fallback);
    }

    private void loadGiftCircle(string placement, int lv)
    {
        LogGift(placement, $"loadGiftCircle idx={giftLoad.Index}");
        // Each round takes one step, which is what ends the recursion below when no adapter
        // delivers.
        if (!giftLoad.TryTake(currConfig.giftStepShowCircle, currConfig.giftStepShowRe, out int step))
        {
            Answer(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        level4ApplovinGift = lv;
        // A step without an adapter is passed over like a failed load.
        if (getAdsFromId(step) is { } adapter)
            adapter.loadGift(placement, OnState);
        else
            loadGiftCircle(placement, lv);

        void OnState(AD_State state)
        {
            // AD_LOAD_OK_WAIT does not settle the load: the next adapter is asked as well. Any
            // state besides these two is reported as AD_LOAD_OK.
            if (state is AD_State.AD_LOAD_FAIL or AD_State.AD_LOAD_OK_WAIT)
                loadGiftCircle(placement, lv);
            else
                Answer(ref cbGiftLoad, AD_State.AD_LOAD_OK);
        }
    }

    private List<int> GiftCandidates() =>
        Rotation.Candidates(currConfig.giftStepShowCircle, idxGiftShowCircle, currConfig.giftStepShowRe);

    /// <summary>
    /// Null stands for both an unknown step and an adapter with nothing loaded, so callers need a
    /// single test.
    /// </summary>
    private AdsBase? LoadedGift(int step, string placement) =>
        getAdsFromId(step) is { } adapter && adapter.getGiftLoaded(placement) > AdsBase.NotLoaded ? adapter : null;

    /// <summary>AdMob, when it holds an ad that is allowed to jump the rotation.</summary>
    private AdsBase? HighPriorityGift(string placement) =>
        statusLogicIron > 0 && adsAdmobMy?.getGiftLoaded(placement) == AdsBase.LoadedHighPriority ? adsAdmobMy : null;
}
