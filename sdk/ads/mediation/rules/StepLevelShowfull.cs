namespace tolvex.sdk;

/// <summary>The interstitial step lists of a range of levels, both ends included.</summary>
public sealed class StepLevelShowfull
{
    public readonly List<int> fullStepShowCircle = [];
    public readonly List<int> fullStepShowRe = [];
    public int startlevel;
    public int endLevel;

    public StepLevelShowfull(string data) => fromStringData(data);

    /// <summary>Reads "start;end;step list". Any other shape leaves the lists empty.</summary>
    public void fromStringData(string data)
    {
        if (data.Split(';') is [var start, var end, var steps]
            && int.TryParse(start, out startlevel) && int.TryParse(end, out endLevel))
            parSerStepFull(steps);
    }

    public void parSerStepFull(string? step) => RuleText.ReadSteps(step, fullStepShowCircle, fullStepShowRe);
}
