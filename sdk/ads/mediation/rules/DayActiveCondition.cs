namespace tolvex.sdk;

/// <summary>The interstitial intervals of a range of the player's active days, both ends included.</summary>
public sealed class DayActiveCondition
{
    private const int SecondMs = 1000;

    public int dayStart;
    public int dayEnd;

    /// <summary>Requests for each interstitial, when above 0.</summary>
    public int deltaCall;

    /// <summary>The least ms between interstitials, when above a second.</summary>
    public int deltaTime { get; set; }

    public bool ReplacesInterval => deltaTime > SecondMs;

    // A huge interval of either kind stands for "no interstitials on these days".
    public bool StopsByTime => deltaTime > 99_999_999;
    public bool StopsByCount => deltaCall > 999_999;

    public bool Covers(int day) => dayStart <= day && day <= dayEnd;

    /// <summary>Reads "first day,last day,seconds,requests". Any other shape changes nothing.</summary>
    public void fromStringData(string data)
    {
        int[] parts = [.. RuleText.Pieces(data, ',').Select(part => int.TryParse(part, out int value) ? value : 0)];
        if (parts is [var first, var last, var seconds, var calls])
            (dayStart, dayEnd, deltaTime, deltaCall) = (first, last, RuleText.SecondsToMs(seconds), calls);
    }

    /// <summary>The stored form, in whole seconds; empty for a rule that covers no day.</summary>
    public string toString()
    {
        if (dayEnd <= 0)
            return "";
        if (deltaTime < SecondMs)
            deltaTime = 0;
        return $"{dayStart},{dayEnd},{deltaTime / SecondMs},{deltaCall}";
    }
}
