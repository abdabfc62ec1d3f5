/*
 * Loads, saves and copies the record through tables of StoredRule, which pair fields with their
 * keys in the preferences. Loading and copying first fill the text fields and then run the
 * parsers, because the parsed lists are derived from those texts. Day rules have no text field:
 * they are stored as text made from the list, and copied as a list.
 */
namespace tolvex.sdk;

public sealed partial class ObjectAdsCf
{
    public void loadFromPlayerPrefs()
    {
        foreach (var rule in AllRules)
            rule.Load(this);
        specialData = Prefs.GetString(SpecialDataKey);
        parserDayActive(Prefs.GetString(DayRulesKey));
        parserFullRw(cfFullRw);
        ParseInterstitialTexts();
        ParseOtherTexts();
    }

    /// <summary>Stores the rules, so that the next run starts with them.</summary>
    public void saveAllConfig()
    {
        SdkUtil.logd($"ads cf saveAllConfig campain={mediaCampain} country={countrycode}");
        // Runs before the writes, so that second ads switched off for this device are also stored
        // as off.
        checkFlagVn();
        foreach (var rule in AllRules)
            rule.Save(this);
        Prefs.SetString(SpecialDataKey, specialData);
        Prefs.SetString(DayRulesKey, dayActiveToString());
        Prefs.SetString(CollapsibleIntervalsKey, listIntervaltoString(clListIntervalShow));
    }

    /// <summary>Takes every rule of the other record, but not its country or campaign.</summary>
    public void coppyFromOther(ObjectAdsCf? other)
    {
        // A campaign's waiting rules may be this very record.
        if (other is null || other == this)
            return;
        copyCfFullFromOther(other);
        foreach (var rule in OtherRules)
            rule.Copy(other, this);
        specialData = other.specialData;
        // Rebuilds the lists from the copied texts; the native steps come from the preferences,
        // not from the other record.
        ParseOtherTexts();
    }

    public void copyCfFullFromOther(ObjectAdsCf other)
    {
        foreach (var rule in InterstitialRules)
            rule.Copy(other, this);
        foreach (var field in FullRwValues)
            field(this) = field(other);
        ParseInterstitialTexts();

        // The snapshot comes before Clear, which would empty the source too if both were the same
        // record.
        DayActiveCondition[] dayRules = [.. other.fullDayActiveCon];
        fullDayActiveCon.Clear();
        fullDayActiveCon.AddRange(dayRules);
        fullDayActiveIdx = other.fullDayActiveIdx;
    }

    private void ParseInterstitialTexts()
    {
        parserIntervalnumoverShow(fullIntervalnumover, isFull: true);
        parserFullStepLevelShow(fullStepLevel);
        parSerExcluseFull(excluseFullrunning);
        parSerStepFull(stepShowFull);
        // The default steps apply only when both lists are empty; a fallback list alone is enough
        // to keep them out.
        if (fullStepShowCircle.Count + fullStepShowRe.Count == 0)
            parSerStepFull(DefaultFullSteps);
    }

    private void ParseOtherTexts()
    {
        parserIntervalnumoverShow(clIntervalnumover, isFull: false);
        parSerStepBN(stepShowBanner);
        if (bnStepShowCircle.Count + bnStepShowRe.Count == 0)
            parSerStepBN(DefaultBannerSteps);
        parSerStepGift(stepShowGift);
        if (giftStepShowCircle.Count + giftStepShowRe.Count == 0)
            parSerStepGift(DefaultGiftSteps);
        parSerStepNative(Prefs.GetString("cf_step_native", "0,10"));
        parSerStepFull2(full2StepShow);
        parSerSpecialStep(specialData);
        // Comes last, since the values just loaded or copied may have switched second ads on
        // again.
        checkFlagVn();
    }
}
