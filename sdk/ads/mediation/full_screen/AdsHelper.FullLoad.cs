namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    // The bits of typeImg.
    private const int LoadNativeOnly = 1;
    private const int LoadLowFloorOnly = 2;

    /// <summary>Added to a first-open logic, it leaves the second ad out.</summary>
    private const int WithoutSecondAd = 20;

    /// <summary>The first-open logic that shows a native ad.</summary>
    private const int NativeFirstOpen = 4;

    private readonly Waterfall fullLoad = new();
    private AdCallBack? cbFullLoad;

    /// <summary>The level of the last load that reached an adapter.</summary>
    public int level4ApplovinFull { get; set; }

    /// <summary>Preloads an interstitial through the step lists, with the ads that may replace or follow it.</summary>
    /// <remarks>
    /// typeImg: 0 for all that; otherwise only AdMob's native ad (bit 1) or the low-floor one (bit 2). The callback is
    /// answered by a refusal or by the step lists, and by nothing before the adapters have started.
    /// </remarks>
    public void loadFull4ThisTurn(
        string placement, bool isSplash, int level, int typeImg, bool ischecknumover = true, AdCallBack? cb = null)
    {
        placement = PlacementName.Full(placement);
        if (!isinitCall)
        {
            LogFull(placement, "loadFull4ThisTurn ad not init");
            return;
        }
        cbFullLoad = null;
        if (!MayLoadFull(placement, isSplash, level, ischecknumover))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        LogFull(placement, "loadFull4ThisTurn load");
        cbFullLoad = cb;
        BeginFullLoad();
        if ((typeImg & LoadNativeOnly) != 0)
            LoadAdMobNative(placement);
        var lowFloor = isSplash || (typeImg & LoadLowFloorOnly) != 0 ? adsAdmobMyLower : null;
        lowFloor?.loadFull(placement, null);
        if (typeImg <= 0)
            LoadFullAndCompanions(placement, level, hasLightAd: lowFloor is not null);
    }

    private bool MayLoadFull(string placement, bool isSplash, int level, bool ischecknumover)
    {
        if (IsOff(FullFormat))
            return RefuseFull(placement, "loadFull4ThisTurn is removee ads");
        if (ischecknumover && !isSplash && !IsNextRequestDue(level))
            return RefuseFull(placement, "loadFull4ThisTurn 2 check delta count full");

        // Loading begins halfway to the first show.
        long age = 2 * SinceFirstOpen();
        if (!isSplash && !HaveFullsStarted(level, age))
            return RefuseFull(placement, $"loadFull4ThisTurn {DescribeStart(level, age, " ")}");
        return HasFullsLeft(placement, nameof(loadFull4ThisTurn));
    }

    private void BeginFullLoad()
    {
        var (rotation, fallback) = FullLists(null);
        if (rotation.Count + fallback.Count == 0)
            initListFull();
        Rotation.KeepWithin(ref idxFullShowCircle, rotation.Count);
        fullLoad.Begin(rotation, idxFullShowCircle, fallback);
    }

    private void LoadFullAndCompanions(string placement, int level, bool hasLightAd)
    {
        bool isFirstOpen = placement == AdsBase.PLFullSplash;
        bool usesLists = !isFirstOpen || isNewlogFirtOpen % WithoutSecondAd is 1 or 2 or > 7;
        if (usesLists)
        {
            loadFullCircle(placement, level);
            checkLoadLogicFullRw(placement);
        }

        bool loadsSecond = level >= currConfig.full2LevelStart && IsSecondAdAlongside(isFull: true)
            && usesLists && (!isFirstOpen || isNewlogFirtOpen < WithoutSecondAd);
        if (loadsSecond)
            loadFull2(placement, level, null);

        bool opensWithNative = isFirstOpen && isNewlogFirtOpen is NativeFirstOpen or NativeFirstOpen + WithoutSecondAd;
        if (opensWithNative || !(hasLightAd || loadsSecond))
            LoadAdMobNative(placement);
    }

    private void LoadAdMobNative(string placement)
    {
        if (adsAdmobMy is not null)
            FullKind.OfStep(StepId.AdMobNative, currConfig).Load(adsAdmobMy, placement, null);
    }

    private void loadFullCircle(string placement, int lv)
    {
        LogFull(placement, $"loadFullCircle idx={fullLoad.Index}");
        var slvf = currConfig.GetStepLevelShowfull(lv);
        var (rotation, fallback) = FullLists(slvf);
        if (slvf is not null)
        {
            string steps = Listed(rotation.Concat(fallback));
            LogFull(placement, $"loadFullCircle step=lv{slvf.startlevel}-{slvf.endLevel}:{steps}");
        }
        if (!fullLoad.TryTake(rotation, fallback, out int step))
        {
            Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        level4ApplovinFull = lv;
        if (getAdsFromId(step) is { } adapter)
            FullKind.OfStep(step, currConfig).Load(adapter, placement, OnState);
        else
            loadFullCircle(placement, lv);

        void OnState(AD_State state)
        {
            if (state == AD_State.AD_LOAD_OK)
                Answer(ref cbFullLoad, state);
            else
                loadFullCircle(placement, lv);
        }
    }
}
