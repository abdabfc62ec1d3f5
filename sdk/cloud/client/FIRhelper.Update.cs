/*
 * Decides on the first frame whether the stored notice of a new version becomes a popup. An
 * optional notice is limited by the version and minute of its last showing, and is stored back as
 * None once shown. Any other status skips both steps, so it can show again on each start.
 */
namespace tolvex.sdk;

public sealed partial class FIRhelper
{
    private const string InstallDayKey = "update_day_install";
    private const string NoticeShownVersionKey = "update_ver_show";
    private const string NoticeShownMinuteKey = "update_memtime_show";
    private const int MinutesBetweenOptionalNotices = 1800;

    private static int NowMinutes => (int)(GameHelper.CurrentTimeMilisReal() / TimeSpan.MillisecondsPerMinute);

    /// <summary>
    /// Either condition is enough: the app was updated since the last showing, or more than 1800
    /// minutes (30 hours) have passed.
    /// </summary>
    private static bool MayShowOptionalNotice =>
        Prefs.GetInt(NoticeShownVersionKey) < AppConfig.verapp ||
        NowMinutes - Prefs.GetInt(NoticeShownMinuteKey) > MinutesBetweenOptionalNotices;

    /// <summary>Shows the new-version popup when the stored notice asks for it.</summary>
    public void checkUpdate()
    {
        var notice = UpdateNotice.Load();
        if (DaysSinceFirstCheck() < notice.Days || notice.Version < AppConfig.verapp)
            return;

        bool isOptional = notice.Status == UpdateNotice.Optional;
        if (notice.Status == UpdateNotice.None || !notice.LeadsSomewhere || (isOptional && !MayShowOptionalNotice))
            return;

        SDKManager.Instance.showUpdate(
            notice.Version, notice.Status, notice.GameId, notice.Link, notice.Title, notice.Description);
        if (!isOptional)
            return;

        (notice with { Status = UpdateNotice.None }).Save();
        Prefs.SetInt(NoticeShownVersionKey, AppConfig.verapp);
        Prefs.SetInt(NoticeShownMinuteKey, NowMinutes);
    }

    private static int DaysSinceFirstCheck()
    {
        // A running day number, only good for differences: day 365 of one year and day 1 of the
        // next differ by 1.
        int today = Clock.LocalNow.Year * 365 + Clock.LocalNow.DayOfYear;
        // The default of -1 means no day is stored yet. The first check then stores today and
        // returns 0, which only a notice with Days of 0 or less passes.
        if (Prefs.GetInt(InstallDayKey, -1) < 0)
            Prefs.SetInt(InstallDayKey, today);
        return today - Prefs.GetInt(InstallDayKey);
    }
}
