namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    // The formats, as isDisableAds takes them.
    public const int BannerFormat = 0;
    public const int FullFormat = 1;
    public const int GiftFormat = 2;

    private int specialTypeCurr;
    private int specialStartCurr;
    private int specialEndCurr;
    private bool isApplySpec;

    /// <summary>The app-open ad unit of this build, used until remote configuration names one.</summary>
    public string OpenAdIdAndroid { get; init; } = "";

    /// <summary>Above 0 for a player that ironSource brought, whose ads follow a few rules of their own.</summary>
    public int statusLogicIron { get; set; }

    /// <summary>1 when remote configuration brought new native full-screen ad units.</summary>
    public int isNtfullNewId { get; set; }

    /// <summary>The least ms between interstitials: the rules' own, or a special condition's.</summary>
    public int fullDeltalTimeCurr { get; private set; }

    public bool isDisableAds(int flag) => (currConfig.maskAdsStatus & (1 << flag)) == 0;

    /// <summary>Stores the rules in force, and brings the lists and the adapters in line with them.</summary>
    /// <param name="iSFromFir">Whether they have just come from remote configuration.</param>
    public void configWithRegion(bool iSFromFir)
    {
        SdkUtil.logd($"ads helper cf ads={GameHelper.Instance?.countryCode}");
        currConfig.saveAllConfig();
        checkSpecialCon(isForceNew: true);
        BuildLists();
        initECPMFloorAdMobMy(iSFromFir);
        initECPMFloorMytarget();
        if (currConfig.OpenAdShowat == -1)
            return;

        GameHelper.Instance?.configAppOpenAd(
            currConfig.OpenAdShowtype, currConfig.OpenAdShowat, currConfig.OpenAdIsShowFirstOpen,
            currConfig.OpenAdDelTimeOpen, Prefs.GetString("mem_df0_open_id", OpenAdIdAndroid));
        if (isDisableAds(BannerFormat))
            hideBanner(0);
    }

    public void initECPMFloorAdMobMy(bool iSFromFir)
    {
        if (iSFromFir && adsAdmobMy is IAdMobPluginAdapter adMob)
            adMob.checkFloorInitRemote();
    }

    public void initECPMFloorMytarget()
    {
        foreach (var adapter in new[] { adsMyTarget, adsMyYandex }.OfType<IFloorLadderAdapter>())
        {
            adapter.initBanner();
            adapter.initFull();
            adapter.initGift();
        }
    }

    public void checkChangeSpecialCon()
    {
        if (checkSpecialCon(isForceNew: false))
            BuildLists();
    }

    public void reinit()
    {
        if (!isRegistered)
            return;
        checkSpecialCon(isForceNew: false);
        BuildLists();
    }

    /// <summary>Puts in force the special condition that holds now, or the general rules when none does.</summary>
    /// <returns>Whether step lists were parsed again, so that the lists must be built anew.</returns>
    public bool checkSpecialCon(bool isForceNew)
    {
        if (isForceNew)
            specialStartCurr = specialEndCurr = 0;
        bool wasApplied = isApplySpec;
        specialTypeCurr = currConfig.specialType;
        fullDeltalTimeCurr = currConfig.fullDeltatime;
        isApplySpec = false;
        bool isParsed = FindSpecialCondition() is { } condition && Apply(condition);

        if (wasApplied && !isApplySpec)
        {
            SdkUtil.logd($"ads helper change to common cf from spec type={specialTypeCurr}");
            currConfig.parSerStepFull(currConfig.stepShowFull);
            currConfig.parSerStepGift(currConfig.stepShowGift);
            return true;
        }
        SdkUtil.logd(isApplySpec && !wasApplied
            ? $"ads helper change to spec cf from common type={specialTypeCurr}"
            : $"ads helper change spec logic isApplySpec={isApplySpec}, type={specialTypeCurr}");
        return isParsed;
    }

    private SpecialConditionShow? FindSpecialCondition()
    {
        if (SDKManager.Instance is not { } sdk)
            return null;
        long counter = currConfig.specialType == 0 ? sdk.counSessionGame : sdk.totalTimePlayGame;
        return currConfig.listSpecialShow.Find(item => item.startCon <= counter && counter < item.endCon);
    }

    private bool Apply(SpecialConditionShow condition)
    {
        bool isNew = (condition.startCon, condition.endCon) != (specialStartCurr, specialEndCurr);
        (specialStartCurr, specialEndCurr) = (condition.startCon, condition.endCon);
        if (condition.deltal4Show > 1)
            fullDeltalTimeCurr = condition.deltal4Show;

        isApplySpec = condition.HasFullSteps || condition.HasGiftSteps;
        if (isNew && condition.HasFullSteps)
            currConfig.parSerStepFull(condition.stepFull);
        if (isNew && condition.HasGiftSteps)
            currConfig.parSerStepGift(condition.stepGift);
        return isNew && isApplySpec;
    }
}
