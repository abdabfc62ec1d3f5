namespace tolvex.sdk;

// Rules that stand in for the general ones during a range of the player's sessions or play time.
public sealed partial class AdsHelper
{
    private int specialTypeCurr;
    private int specialStartCurr;
    private int specialEndCurr;
    private bool isApplySpec;

    /// <summary>The least ms between interstitials: the rules' own, or a special condition's.</summary>
    public int fullDeltalTimeCurr { get; private set; }

    public void checkChangeSpecialCon()
    {
        if (checkSpecialCon(isForceNew: false))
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

        // The log lines keep the texts that log readers search for: "spec" is the special condition, "cf" the config.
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
        var sdk = SDKManager.Instance;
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
