namespace tolvex.sdk;

public sealed partial class AppsFlyerHelperScript
{
    /// <summary>Reports a won level, and by its number too when the rules pick it.</summary>
    public static void logLevelAchieve(int lv, string? rules)
    {
        logEvent("af_level_achieved");
        if (isMatchRules(lv, rules))
            logEvent($"Level_success_{lv:0000}");
    }

    /// <summary>
    /// Rules such as "1-20:5,101:25" are ranges with a step; a range without an end is open. The first that covers the
    /// level decides: it picks its own ends and the multiples of its step.
    /// </summary>
    public static bool isMatchRules(int lv, string? rules)
    {
        foreach (string rule in rules?.Split(',') ?? [])
        {
            if (rule.Split(':') is not [var range, var stepText])
                continue;

            string[] ends = range.Split('-');
            int first = NumberOrZero(ends[0]);
            int last = NumberOrZero(ends.ElementAtOrDefault(1));
            if (first < 1 || first > lv || (last >= 1 && last < lv))
                continue;

            int step = NumberOrZero(stepText);
            return lv == first || lv == last || (step != 0 && lv % step == 0);
        }

        return false;
    }

    private static int NumberOrZero(string? text) => int.TryParse(text, out int number) ? number : 0;
}
