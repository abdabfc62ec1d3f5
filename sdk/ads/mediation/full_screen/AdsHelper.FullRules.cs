/*
 * Decides whether an interstitial may show now, from the moment, the number of requests, the
 * losses, the start conditions, the day's allowance and the time since the last ad. showFull runs
 * IsGoodMoment, CountFullRequest and PassesLoseRule before checkShowFull, and the middle two
 * change counters even when a later rule refuses. OnFullAccepted clears those counters once an ad
 * is accepted, and whenShowFullOk restarts the intervals. Code that only asks or preloads uses
 * IsNextRequestDue, which changes nothing.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const long SplashIntervalMs = 5000;

    // Where the intervals of interstitials, and of the images that may replace them, count from.
    private long tFullShow;
    /// <summary>
    /// An image restarts only this one, so the wait for a full interstitial goes on beneath it.
    /// </summary>
    private long tFullImgShow;

    /// <summary>Requests counted since the last interstitial.</summary>
    private int deltaloverCountFull;

    private int fullMemLv4CountLose;
    /// <summary>
    /// Either 0 or, while an ad is owed, the value fullDeltaLose had when it fell due.
    /// </summary>
    private int fullStoreCountLose;

    private static int Session => SDKManager.Instance.counSessionGame;

    /// <summary>Today's rule, when it sets the time between interstitials.</summary>
    private DayActiveCondition? TimedDayRule =>
        currConfig.getDayImpact() is { ReplacesInterval: true } rule ? rule : null;

    /// <summary>Restarts both interstitial intervals.</summary>
    public void setTimeShowFull() => RestartFullIntervals(isImageOnly: false);

    /// <summary>
    /// Applies the start, allowance and interval rules. A splash or resume ad is exempt from them all.
    /// </summary>
    /// <returns>A <see cref="ShowVerdict"/>.</returns>
    public int checkShowFull(string placement, bool isSplash, int level, bool isCheckDeltaTime)
    {
        // The one limit on a splash is this gap. A splash that comes too early gets NotStarted
        // rather than TooSoon, so showFull does not begin a reload for it.
        if (isSplash)
            return Now - tFullShow > SplashIntervalMs ? ShowVerdict.Allowed : ShowVerdict.NotStarted;

        long age = SinceFirstOpen();
        if (!HaveFullsStarted(level, age))
        {
            LogFull(placement, $"checkShowFull {DescribeStart(level, age, ", ")}");
            return ShowVerdict.NotStarted;
        }
        if (!HasFullsLeft(placement, nameof(checkShowFull)))
            return ShowVerdict.NoMoreToday;
        return isCheckDeltaTime ? CheckFullInterval(placement) : ShowVerdict.Allowed;
    }

    private int CheckFullInterval(string placement)
    {
        int interval = fullDeltalTimeCurr;
        if (TimedDayRule is { } rule)
        {
            interval = rule.deltaTime;
            LogFull(placement, $"checkShowFull apply day active cf dtshow={interval}");
            // A day rule that stops by time refuses however long ago the last ad was, and leaves
            // no room for an image either.
            if (rule.StopsByTime)
                return ShowVerdict.NoMoreToday;
        }

        long now = Now;
        if (now - tFullShow >= interval)
            return ShowVerdict.Allowed;
        LogFull(placement, $"checkShowFull + d:{interval} dt:{now - tFullShow}");
        // With an interval of 60,000 and fullImgDeltatime 30,000, a request 40,000 ms after the
        // last interstitial gets ImageOnly, unless an image has restarted its own clock within the
        // last 30,000 ms; then it is TooSoon.
        return now - tFullImgShow >= currConfig.fullImgDeltatime ? ShowVerdict.ImageOnly : ShowVerdict.TooSoon;
    }

    private bool IsGoodMoment(string placement, string operation, bool interruptsPlay) =>
        interruptsPlay && currConfig.fullShowPlaying != 1
            ? RefuseFull(placement, $"{operation} return when not allow show on playing")
            : !IsScreenTaken($"ads full {placement} helper {operation}");

    /// <summary>Counts a request, and tells whether enough have been made for an ad.</summary>
    private bool CountFullRequest(string placement, int level)
    {
        // Counted before any test, so refused requests add up. With 3 needed, the first two are
        // refused, and the third and later ones pass until an ad is accepted.
        deltaloverCountFull++;
        int needed = RequestsPerAd(level);
        if (currConfig.getDayImpact() is { deltaCall: > 0 } rule)
        {
            needed = rule.deltaCall;
            LogFull(placement, $"showfull apply day active cf dtcall={needed}");
            if (rule.StopsByCount)
                return false;
        }
        return deltaloverCountFull >= needed
            || RefuseFull(placement, $"showfull count4ShowFull = {deltaloverCountFull}; numOverShowFull = {needed}");
    }

    /// <summary>
    /// The 1 stands for the request about to be made.
    /// </summary>
    private bool IsNextRequestDue(int level) => deltaloverCountFull + 1 >= RequestsPerAd(level);

    /// <summary>
    /// Both ends of a range belong to it, and the first range that holds the level wins.
    /// </summary>
    private int RequestsPerAd(int level) =>
        currConfig.fullListIntervalShow.Find(item => item.startlevel <= level && level <= item.endLevel)?.deltal4Show
        ?? currConfig.fullDefaultNumover;

    /// <summary>Every so many losses of one level earn an ad, which stays owed until one has shown.</summary>
    private bool PassesLoseRule(string placement, int level, int countLose)
    {
        int every = currConfig.fullDeltaLose;
        bool applies = countLose >= 1 && every >= 2;
        // A new level, or a request to which the rule does not apply, drops an ad still owed.
        if (!applies || fullMemLv4CountLose != level)
            (fullMemLv4CountLose, fullStoreCountLose) = (level, 0);
        if (!applies)
            return true;

        // The place within the current round of losses. With every = 3, losses 1 and 2 give 1 and
        // 2 and are refused; loss 3 gives 3 and passes. If no ad shows, loss 4 gives 3 + 1 and
        // still passes; if one did, the store is 0 and the next is due at loss 6.
        int sinceLastDue = (countLose - 1) % every + 1;
        if (fullStoreCountLose + sinceLastDue < every)
            return RefuseFull(placement, $"showfull don't match condition lose cf={every} lose={countLose}");
        fullStoreCountLose = every;
        return true;
    }

    private bool HaveFullsStarted(int level, long age) =>
        Session >= currConfig.fullSessionStart && level >= currConfig.fullLevelStart && age >= currConfig.fullTimeStart;

    private string DescribeStart(int level, long age, string separator) =>
        $"lvstart: curr={level}, lvs={currConfig.fullLevelStart}, dtstart={age}{separator}"
        + $"dtcf={currConfig.fullTimeStart}ss={Session}cfss={currConfig.fullSessionStart}";

    /// <summary>
    /// countFullShowOfDay holds what is left of the day's allowance, not what has been shown.
    /// </summary>
    private bool HasFullsLeft(string placement, string operation) =>
        countFullShowOfDay > 0
        || RefuseFull(placement, $"{operation} over num show of day, to={currConfig.fullTotalOfday}");

    private void RestartFullIntervals(bool isImageOnly)
    {
        tFullImgShow = Now;
        if (!isImageOnly)
            tFullShow = tFullImgShow;
    }
}
