/*
 * Keeps ad counters that outlive a run in Prefs: what may still be shown today, how many ads have
 * been shown, and the points that mark a heavy viewer. RestoreCounters loads the running totals at
 * creation, while checkTotalShowGiftFull loads the day's allowances on the first frame. Fields
 * mirror their stored values, so a change has to reach both.
 */
namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const string FullsLeftKey = "mem_ads_count_showFull";
    private const string GiftsLeftKey = "mem_ads_count_showGift";
    internal const string FullsShownKey = "count_full_4_point";
    private const string GiftsShownKey = "count_gift_4_point";
    private const string TotalShownKey = "mem_count_to_show";
    private const string LoggedPointsKey = "point_last_log_vipads";

    private const int PointsPerFull = 2;
    private const int PointsPerGift = 3;

    /// <summary>Interstitials and rewarded ads shown since the first run, without second ads.</summary>
    public static int countTotalShowAds { get; private set; }

    // What is still allowed today.
    public int countFullShowOfDay { get; private set; }
    public int countGiftShowOfDay { get; private set; }

    // A viewer with more points than the first is reported, and again at every further step.
    public int LowPoint4LogVipAds { get; init; } = 15;
    public int StepPoint4LogVipAds { get; init; } = 5;

    public static void logCountTotal()
    {
        Prefs.SetInt(TotalShownKey, ++countTotalShowAds);
        string name = $"show_ads_total_{countTotalShowAds:000}";
        FIRhelper.logEvent(name);
        // AppsFlyer gets just the milestones 3, 5, 15 and the multiples of ten, while the event
        // above goes out at every count.
        if (countTotalShowAds is 3 or 5 or 15 || countTotalShowAds % 10 == 0)
            AppsFlyerHelperScript.logEvent(name, new Dictionary<string, string>());
    }

    /// <summary>Restores today's allowances; a new day renews them.</summary>
    public void checkTotalShowGiftFull()
    {
        if (SDKManager.Instance.flagNewDay)
        {
            SdkUtil.logd("ads helper reset TotalShowGift");
            // The renewed values go through Prefs because the reads below fill the fields from
            // there; without a stored value those fall back to the configured totals.
            Prefs.SetInt(FullsLeftKey, currConfig.fullTotalOfday);
            Prefs.SetInt(GiftsLeftKey, currConfig.giftTotalOfday);
        }
        countFullShowOfDay = Prefs.GetInt(FullsLeftKey, currConfig.fullTotalOfday);
        countGiftShowOfDay = Prefs.GetInt(GiftsLeftKey, currConfig.giftTotalOfday);
        isNewlogFirtOpen = Prefs.GetInt("cf_open_newlogic", DefaultFirstOpenLogic);
    }

    public void subCountShowFull()
    {
        // At zero neither the field nor the stored value changes, so the allowance cannot drop
        // below zero here.
        if (countFullShowOfDay > 0)
            Prefs.SetInt(FullsLeftKey, --countFullShowOfDay);
    }

    public void subCountShowGift()
    {
        if (countGiftShowOfDay > 0)
            Prefs.SetInt(GiftsLeftKey, --countGiftShowOfDay);
    }

    /// <summary>Reports a player who has watched many ads.</summary>
    public void checkLogVipAds()
    {
        int points = PointsPerFull * Prefs.GetInt(FullsShownKey) + PointsPerGift * Prefs.GetInt(GiftsShownKey);
        // Integer division rounds down to a full step: 5 interstitials and 3 rewarded ads make 19
        // points, which the default step of 5 turns into 15. The step must not be 0.
        int reached = points / StepPoint4LogVipAds * StepPoint4LogVipAds;
        // With the defaults, 15 points are not yet reported, 16 are as SR_015, and the next report
        // is SR_020 once 20 are reached.
        if (points <= LowPoint4LogVipAds || reached == Prefs.GetInt(LoggedPointsKey))
            return;
        Prefs.SetInt(LoggedPointsKey, reached);
        FIRhelper.logEvent($"SR_{reached:000}");
    }

    private void RestoreCounters()
    {
        const string OpenCountKey = "key_count_open_game";
        Prefs.SetInt(OpenCountKey, Prefs.GetInt(OpenCountKey));
        countTotalShowAds = Prefs.GetInt(TotalShownKey);
        fullRwNumTotal = Prefs.GetInt(FullRwCountKey);
        // The long factor keeps the product from overflowing an int, which it would above
        // 2,147,483.
        fullRwTimeShow = Prefs.GetInt(FullRwTimeKey) * 1000L;
    }

    private static int CountOneMore(string key)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }
}
