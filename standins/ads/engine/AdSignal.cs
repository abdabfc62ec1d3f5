namespace Tuckaway.StandIns;

/// <summary>What happens to a test ad. Each face puts these into the words of its plugin.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    ShowFailed,
    Shown,
    Impression,
    Paid,
    Clicked,
    Rewarded,
    Dismissed,
}
