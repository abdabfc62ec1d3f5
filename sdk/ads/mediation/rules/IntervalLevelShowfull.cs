namespace tolvex.sdk;

/// <summary>In a range of levels, one request in every <see cref="deltal4Show"/> shows an ad.</summary>
public sealed class IntervalLevelShowfull
{
    public const int Invalid = -1;

    public int startlevel;
    public int endLevel;
    public int deltal4Show = Invalid;

    public IntervalLevelShowfull(string data) => fromStringData(data);

    /// <summary>Reads "start,end,interval", where the start is below the end.</summary>
    public void fromStringData(string data)
    {
        deltal4Show = Invalid;
        if (data.Split(',') is [var start, var end, var interval]
            && int.TryParse(start, out startlevel) && int.TryParse(end, out endLevel)
            && int.TryParse(interval, out int count) && startlevel < endLevel)
            deltal4Show = count;
    }
}
