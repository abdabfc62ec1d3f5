/*
 * Turns the texts and decoded JSON of the ad rules into the lists and numbers of the record. Step
 * lists go through RuleText.ReadSteps, some after ForCountry has adapted them, while interval and
 * level lists are cleared and refilled. Day rules and special conditions have a stored and a
 * remote form, and both forms end in AddDayRule or AddSpecialConditions. fullDayActiveIdx is a
 * position in fullDayActiveCon, so the two have to change together.
 */
namespace tolvex.sdk;

public sealed partial class ObjectAdsCf
{
    private const int ShortestRuleText = 4;

    /// <summary>
    /// "cir:6,0#re:10" gives the rotation 6, 0 and the fallback 10. A null or empty text leaves
    /// both lists as they were.
    /// </summary>
    public void parSerStepBN(string? step) => RuleText.ReadSteps(ForCountry(step), bnStepShowCircle, bnStepShowRe);

    public void parSerStepFull(string? step) =>
        RuleText.ReadSteps(ForCountry(step), fullStepShowCircle, fullStepShowRe);

    public void parSerStepGift(string? step) =>
        RuleText.ReadSteps(ForCountry(step), giftStepShowCircle, giftStepShowRe);

    /// <summary>
    /// Skips ForCountry, so the swap for Russia does not reach the steps of second ads.
    /// </summary>
    public void parSerStepFull2(string? step) => RuleText.ReadSteps(step, full2StepShowCircle, full2StepShowRe);

    public void parSerStepNative(string? step) => RuleText.ReadNumbers(step, nativeStepShow);

    public void parSerExcluseFull(string? text) => RuleText.ReadNumbers(text, fullExcluseShowRunning);

    /// <summary>Reads count intervals joined by ";", for interstitials or for collapsible banners.</summary>
    public void parserIntervalnumoverShow(string? data, bool isFull)
    {
        var intervals = isFull ? fullListIntervalShow : clListIntervalShow;
        intervals.Clear();
        // A null text counts as an empty one and leaves the list empty; items that the constructor
        // marks as Invalid are dropped.
        intervals.AddRange(RuleText.Pieces(data ?? "", ';')
            .Select(item => new IntervalLevelShowfull(item))
            .Where(item => item.deltal4Show != IntervalLevelShowfull.Invalid));
    }

    /// <summary>Reads step lists by level range, joined by "&amp;".</summary>
    public void parserFullStepLevelShow(string? data)
    {
        fullListStepLevelShow.Clear();
        // "1;10;cir:6,0&11;20;re:10" gives two ranges, levels 1 to 10 and 11 to 20. An item of
        // another shape has two empty lists and is dropped. GetStepLevelShowfull takes the first
        // range that fits, so the order of the text matters where ranges overlap.
        fullListStepLevelShow.AddRange(RuleText.Pieces(data ?? "", '&')
            .Select(item => new StepLevelShowfull(item))
            .Where(item => item.fullStepShowCircle.Count + item.fullStepShowRe.Count > 0));
    }

    /// <summary>Reads the six values of <see cref="cfFullRw"/>, up to the first that is no integer.</summary>
    public void parserFullRw(string? cfdata)
    {
        string[] parts = cfdata?.Split(',') ?? [];
        // Too few parts change nothing, and Zip ignores surplus ones.
        if (parts.Length < FullRwValues.Length)
            return;

        foreach (var (field, part) in FullRwValues.Zip(parts))
        {
            if (!int.TryParse(part, out int value))
            {
                SdkUtil.logd($"ads cf parserFullRw ex=\"{part}\" is no integer");
                return;
            }
            // The delegate returns a reference, so this writes the record's own field; values set
            // before a bad part stay set.
            field(this) = value;
        }
    }

    /// <summary>Reads the stored form: day rules joined by ";".</summary>
    public void parserDayActive(string? text)
    {
        if (text is null)
            return;
        ClearDayRules();
        // The length test also drops the empty piece that a trailing ";" leaves.
        foreach (string piece in text.Split(';').Where(piece => piece.Length >= ShortestRuleText))
        {
            var rule = new DayActiveCondition();
            rule.fromStringData(piece);
            AddDayRule(rule);
        }
    }

    /// <summary>Reads the remote form: {"1,2;5,6": {"dtShow": seconds, "dCall": requests}}.</summary>
    /// <remarks>A value of the wrong form throws.</remarks>
    public void parserDayActive(Dictionary<string, object?>? rules)
    {
        if (rules is not { Count: > 0 })
            return;
        ClearDayRules();
        foreach (var (days, value) in rules)
        {
            var values = RuleText.Members(value);
            int interval = RuleText.SecondsToMs(values.IntOr("dtShow", 0));
            int calls = values.IntOr("dCall", 0);
            // The key "1,2;5,6" with dtShow 30 and dCall 3 adds two rules, for days 1 to 2 and 5
            // to 6, each with deltaTime 30000 and deltaCall 3.
            foreach (var (first, last) in DayRanges(days))
                AddDayRule(new() { dayStart = first, dayEnd = last, deltaTime = interval, deltaCall = calls });
        }
    }

    /// <summary>Reads the remote form: {"type": counter, "data": [conditions]}.</summary>
    /// <remarks>A value of the wrong form throws.</remarks>
    public void parSerSpecial(Dictionary<string, object?>? special)
    {
        listSpecialShow.Clear();
        if (special is not { Count: > 0 })
            return;

        specialType = special.IntOr("type", 0);
        // Missing data ends the method here, after the type has been taken; data that is no list
        // makes the cast throw.
        if ((List<object?>?)special.GetValueOrDefault("data") is not { Count: > 0 } elements)
            return;
        AddSpecialConditions(elements);
        // Rebuilt from the parsed conditions, in the array form that parSerSpecialStep reads back.
        specialData = $"[{string.Join(',', listSpecialShow.Select(condition => condition.toJsonOb()))}]";
    }

    /// <summary>Reads the stored form, a JSON array of conditions. An unreadable text means none.</summary>
    public void parSerSpecialStep(string? data)
    {
        if (data is not { Length: >= ShortestRuleText })
            return;
        listSpecialShow.Clear();
        // Members throws on an element that is no JSON object, so the elements are checked first,
        // and a single bad one leaves the list empty.
        if (Json.Decode(data) is List<object?> elements && elements.All(item => item is Dictionary<string, object?>))
            AddSpecialConditions(elements);
    }

    public static string listIntervaltoString(List<IntervalLevelShowfull> list) =>
        string.Join(';', list.Select(item => $"{item.startlevel},{item.endLevel},{item.deltal4Show}"));

    public string dayActiveToString() => string.Join(';', fullDayActiveCon.Select(rule => rule.toString()));

    // For players that ironSource brought in Russia, it takes myTarget's place at the head of the rotation.
    private string? ForCountry(string? step)
    {
        if (string.IsNullOrEmpty(step))
            return step;
        if (AdsHelper.Instance?.statusLogicIron == 1 && countrycode == "ru"
            && step.StartsWith("cir:8", StringComparison.Ordinal))
        {
            step = step.Replace("cir:8", "cir:3");
            // The 8 joins whichever section comes last: "cir:8,0#re:10" becomes "cir:3,0#re:10,8",
            // while "cir:8,6" becomes "cir:3,6,8".
            if (!step.Contains('8'))
                step += ",8";
        }
        SdkUtil.logd($"ads cf step={step}");
        return step;
    }

    private static IEnumerable<(int First, int Last)> DayRanges(string text)
    {
        foreach (string pair in RuleText.Pieces(text, ';'))
        {
            // Drops pairs that run backwards or end before day 1, such as "5,2" and "-3,0"; "0,3"
            // is kept.
            if (pair.Split(',') is [var from, var to] && int.TryParse(from, out int first)
                && int.TryParse(to, out int last) && first <= last && last >= 1)
                yield return (first, last);
        }
    }

    private void AddSpecialConditions(List<object?> elements) =>
        listSpecialShow.AddRange(elements.Select(element => new SpecialConditionShow(RuleText.Members(element))));

    private void ClearDayRules()
    {
        fullDayActiveCon.Clear();
        // An index left over from the old list could make getDayImpact return a rule for another
        // day.
        fullDayActiveIdx = -1;
    }

    private void AddDayRule(DayActiveCondition rule)
    {
        // Before the Add, Count is the position that the rule is about to take.
        if (rule.Covers(ActiveDay))
            fullDayActiveIdx = fullDayActiveCon.Count;
        fullDayActiveCon.Add(rule);
    }
}
