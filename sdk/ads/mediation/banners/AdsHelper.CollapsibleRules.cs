/*
 * Decides whether a collapsible banner may be shown or is worth preloading. showBannerCollapse
 * asks IsCollapsibleOn first and IsCollapsibleDue second, and falls back to a plain banner when
 * either refuses. The counters live in the placement's rule and in deltaloverCountCl; the checks
 * advance or reset some of them, and ShowCollapsible updates them after a show.
 */
using System.Diagnostics.CodeAnalysis;

namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private bool IsCollapsibleOn([NotNullWhen(true)] AdCfPlacement? rule)
    {
        if (rule is { flagShow: not 0 } && currConfig.Allows(ObjectAdsCf.CollapsibleBanners))
            return true;
        RefuseCollapsible($"flagshow = 0 || fullFlagFor2vscl={currConfig.fullFlagFor2vscl}");
        // Being switched off also takes down a collapsible banner that is already up; the refusals
        // in IsCollapsibleDue leave it alone.
        hideBannerCollapse();
        return false;
    }

    private bool IsCollapsibleDue(AdCfPlacement rule, int level)
    {
        LogCollapse($"lv current={level} cf.lvStart={rule.lvStart}");
        if (level < rule.lvStart)
            return RefuseCollapsible("lv not show");
        if (!HasShowsLeft(rule, level))
            return RefuseCollapsible("over num show");

        LogCollapse($"cf.timeShow={rule.timeShow}");
        // Both times are in seconds. With timeShow 100 and delTime 30, a request at 120 is refused
        // and one at 130 passes.
        if (SdkUtil.CurrentTimeMilis() / 1000 - rule.timeShow < rule.delTime)
            return RefuseCollapsible("deltime not show");
        // The interval comes last because checking it counts the request; those refused above are
        // not counted.
        return rule.apply_interval != 1 || CountCollapsibleRequest(level);
    }

    private bool HasShowsLeft(AdCfPlacement rule, int level)
    {
        if (level == rule.lv4countShow)
        {
            LogCollapse($"cf.maxShow={rule.maxShow}, cf.countshow={rule.countshow}");
            return rule.countshow <= rule.maxShow;
        }
        // The count belongs to one level, so a request at another level starts it again from 0.
        LogCollapse("setlv 4 count");
        (rule.lv4countShow, rule.countshow) = (level, 0);
        return true;
    }

    private bool CountCollapsibleRequest(int level)
    {
        LogCollapse("Check interval");
        int needed = 1;
        // The end level is exclusive: a range from 5 to 10 covers 5 to 9. Outside all ranges one
        // request is enough.
        if (currConfig.clListIntervalShow.Find(item => item.startlevel <= level && level < item.endLevel) is { } range)
        {
            needed = range.deltal4Show;
            LogCollapse($"cf interval start= {range.startlevel}; end = {range.endLevel}, num={needed}");
        }
        // A show sets the count to 0, so with needed at 3 the next two requests are refused and
        // the third passes.
        return ++deltaloverCountCl >= needed || RefuseCollapsible($"interval not show {deltaloverCountCl}, {needed}");
    }

    private bool RefuseCollapsible(string reason)
    {
        LogCollapse($"location={bnCollapsePos} {reason}");
        return false;
    }

    private static bool IsWorthPreloading(AdCfPlacement rule, int lvShow, string operation)
    {
        int level = BannerLevel(CurrentLevel);
        SdkUtil.logd($"{operation} lv current {level} cf.lvStart={rule.lvStart}");
        if (level < rule.lvStart)
        {
            SdkUtil.logd($"{operation} lv not show");
            return false;
        }
        // The count on record is for another level, and a show at this one would start from 0.
        // Unlike HasShowsLeft, this leaves the rule unchanged.
        if (BannerLevel(lvShow) != rule.lv4countShow)
            return true;

        SdkUtil.logd($"{operation} cf.maxShow={rule.maxShow}, cf.countshow={rule.countshow}");
        if (rule.countshow > rule.maxShow)
            SdkUtil.logd($"{operation} over num show");
        return rule.countshow <= rule.maxShow;
    }
}
