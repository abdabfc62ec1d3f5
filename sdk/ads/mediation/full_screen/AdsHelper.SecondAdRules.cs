/*
 * Decides whether a second ad may load or show, and when. checkShowFull2 tests the flags, the
 * level, the allowance, the interstitials shown so far and the times, and returns the first
 * refusal. MayShowSecondAd puts the checks of the single request around it, while loading calls it
 * with is4Load. The verdict matters beyond yes or no: TooSoon still permits a load, NotStarted
 * does not.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    // The values of full2TypeShow.
    private const int WithFull = 1;
    private const int WithGift = 2;
    private const int WithBoth = 3;
    /// <summary>
    /// Clashes compares with this value, so the types that show both ads together must stay below
    /// it.
    /// </summary>
    private const int AfterFull = 4;
    private const int AfterGift = 5;
    private const int AfterBoth = 6;

    /// <summary>While the game is this new, a second ad is loaded even though its start times lie ahead.</summary>
    private const long FirstMomentsMs = 20_000;

    private long tFull2Show;
    /// <summary>
    /// Requests counted since the last second ad started; showFull2 sets it back to 0.
    /// </summary>
    private int deltaloverCountFull2;

    /// <summary>Applies the rules of second ads, and reports the one that refuses as a diagnostic event.</summary>
    /// <returns>A <see cref="ShowVerdict"/>; with is4Load, for the next level.</returns>
    public int checkShowFull2(string placement, int level, bool is4Load)
    {
        var rules = currConfig;
        // A load at level 5 is judged as level 6.
        level += is4Load ? 1 : 0;
        if (!rules.Allows(ObjectAdsCf.SecondAdWithFull | ObjectAdsCf.SecondAdWithGift))
        {
            LogFull(placement, $"checkShowFull2 not meet fullFlagFor2vscl={rules.fullFlagFor2vscl}");
            return Diagnosed(ShowVerdict.SwitchedOff, $"f31_{rules.fullFlagFor2vscl}");
        }
        if (level < rules.full2LevelStart)
        {
            LogFull(placement, $"checkShowFull2 not meet lv={level} cflv={rules.full2LevelStart}");
            return Diagnosed(ShowVerdict.NotStarted, $"f32_{rules.full2LevelStart}_{level}");
        }
        // Second ads live on the interstitials' allowance and have none of their own.
        if (!HasFullsLeft(placement, nameof(checkShowFull2)))
            return Diagnosed(ShowVerdict.NoMoreToday, $"f33_{countFullShowOfDay}_{rules.fullTotalOfday}");

        int shown = Prefs.GetInt(FullsShownKey);
        // With full2CountFull 3 and 2 interstitials shown, the answer is NotStarted.
        if (shown < rules.full2CountFull)
        {
            LogFull(placement, $"checkShowFull2 not meet count full: cfcount={rules.full2CountFull}, count={shown}");
            return Diagnosed(ShowVerdict.NotStarted, $"f34_{shown}_{rules.full2CountFull}");
        }
        return CheckSecondAdTimes(placement);
    }

    private int CheckSecondAdTimes(string placement)
    {
        var rules = currConfig;
        long now = Now;
        var (age, sessionAge) = (SinceFirstOpen(), now - timeOpenSession);
        // Both times must have been reached, the one since the first opening and the one of this
        // session.
        if (age < rules.full2Starttime || sessionAge < rules.full2Sessiontime)
        {
            LogFull(placement, "checkShowFull2 not meet start time or session time: "
                + $"cfssart={rules.full2Starttime}, sst={rules.full2Sessiontime}");
            // The larger age counts. With full2Starttime 60000, an age of 15000 gives TooSoon and
            // still loads, while 25000 gives NotStarted. A game installed long ago gets NotStarted
            // even in a fresh session.
            return Math.Max(age, sessionAge) < FirstMomentsMs
                ? Diagnosed(ShowVerdict.TooSoon, "f35")
                : Diagnosed(ShowVerdict.NotStarted, "f36");
        }
        if (now - tFull2Show >= rules.full2Deltatime)
            return ShowVerdict.Allowed;
        LogFull(placement, $"checkShowFull2 + d:{rules.full2Deltatime} dt:{now - tFull2Show}");
        return Diagnosed(ShowVerdict.TooSoon, $"f37_{rules.full2Deltatime}");
    }

    private bool MayShowSecondAd(ShowRequest request, string placement, int level)
    {
        if (IsOff(FullFormat) || isRemoveAdsInterval())
            return Diagnosed(RefuseFull(placement, "showFull2 is removed ads"), "f1");
        if (request.typeShowOnPlaying > 0)
            return Diagnosed(RefuseFull(placement, "showFull2 typeShowOnPlaying>0"), "f2");

        // Stored before the verdict, so a refused request leaves its level behind too.
        levelCurr4Full = level;
        int verdict = checkShowFull2(placement, level, is4Load: false);
        // Only requests with ischecknumover are counted; the others pass at once.
        if (verdict == ShowVerdict.Allowed)
            return !request.ischecknumover || CountSecondAdRequest(placement);

        LogFull(placement, $"showFull2 checkShowFull2={verdict}");
        if (verdict == ShowVerdict.TooSoon)
            loadFull2(placement, level, null);
        return Diagnosed(false, "f3");
    }

    private bool CountSecondAdRequest(string placement)
    {
        int needed = currConfig.full2Numover;
        deltaloverCountFull2++;
        LogFull(placement, $"showFull2 count4ShowFull2 = {deltaloverCountFull2}; numOverShowFull2 = {needed}");
        // With full2Numover 3 the first two requests are refused and the third goes through. If no
        // ad starts then, the count stays and the next request passes as well.
        return deltaloverCountFull2 >= needed || Diagnosed(false, $"f4_{needed}");
    }

    private bool MayHaveSecondAd(ShowRequest request) =>
        request.isAllowShow2
        && currConfig.Allows(request.isFull ? ObjectAdsCf.SecondAdWithFull : ObjectAdsCf.SecondAdWithGift);

    /// <summary>
    /// For a rewarded ad types 2 and 3 match, for an interstitial 1 and 3.
    /// </summary>
    private bool IsSecondAdAlongside(bool isFull) =>
        currConfig.full2TypeShow == WithBoth || currConfig.full2TypeShow == (isFull ? WithFull : WithGift);

    private bool IsSecondAdAfter(bool isFull) =>
        currConfig.full2TypeShow == AfterBoth || currConfig.full2TypeShow == (isFull ? AfterFull : AfterGift);

    /// <summary>
    /// Returns the refusal unchanged, so that a verdict or a false can be reported and returned in
    /// one expression.
    /// </summary>
    private static T Diagnosed<T>(T refusal, string rule)
    {
        Diagnose(rule);
        return refusal;
    }

    private static void Diagnose(string rule) => FIRhelper.logEvent4CheckErr($"check_full_2_{rule}");
}
