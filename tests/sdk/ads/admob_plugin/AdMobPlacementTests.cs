/*
 * Checks how configuration texts become placement records and plugin settings. Configure and
 * initIdLow pass entries to the adapters, which merge them into one dictionary per format, add
 * built-in units and derive copies of some placements. The tests read those dictionaries through
 * UnitsOf, or look at the log and the plugin calls that followed.
 */
using tolvex.sdk;
using static Tuckaway.Tests.AdMobRig;

namespace Tuckaway.Tests;

public class AdMobPlacementTests
{
    /// <summary>
    /// Only a unit not yet known counts as new: b a merely reorders a b, and b alone removes
    /// nothing. The last change adds c, so the ladder becomes c, b, then the older a, with the
    /// built-in unit behind them.
    /// </summary>
    [Fact]
    public void TheRefreshNoticesOnlyAdditionsAndKeepsTheBuiltInUnitLast() => Run(rig =>
    {
        (string Entries, bool IsRebuilt)[] changes =
        [
            ($"full_default,2,{Units("a b")}", true),
            ($"full_default,0,{Units("b a")}", false),
            ($"full_default;xy,-1,{Units("b")}", false),
            ($"full_default,-1,{Units("c b")}", true),
        ];
        foreach (var (entries, isRebuilt) in changes)
        {
            rig.Forget();
            Configure(rules => rules.adCfPlacementFull = entries);
            Assert.Equal(
                isRebuilt ? ["qorlu: ads admob rcv new full"] : [], rig.Log.Where(line => line.Contains("rcv new")));
        }

        Assert.Equal($"{Units("c b a")};{AdUnitIds.Full}", UnitsOf(AdMob.dicPLFull["full_default"]));
    });

    [Fact]
    public void AMalformedEntryEndsOnlyItsOwnFormat() => Run(rig =>
    {
        Configure(rules =>
        {
            rules.adCfPlacementBanner = $"bn_good,-1,{Units("a")}#bn_bad,x,{Units("b")}#bn_late,-1,{Units("c")}";
            rules.adCfPlacementGift = $"gift_t,-1,{Units("d")}";
        });

        // The number x stops the banner text at bn_bad. What was read before stays, the name
        // bn_bad included, bn_late is never reached, and the gift text is parsed as usual.
        Assert.Equal(["bn_default", "bn_good", "bn_bad"], AdMob.dicPLBanner.Keys);
        Assert.Contains("gift_t", AdMob.dicPLGift.Keys);
        Assert.Contains(rig.Log, line => line.StartsWith("qorlu: ads bn admobmy initBanner ex="));
    });

    [Fact]
    public void CopiesFollowTheirPlacementUnlessTheyHaveUnitsOfTheirOwn() => Run(rig =>
    {
        Configure(rules =>
        {
            rules.adCfPlacementNtFull = $"full_default,-1,{Units("a")}";
            rules.adCfPlacementNtIcFull = $"full_default,-1,{Units("a")}#full_2_default,-1,{Units("own")}";
            rules.adCfPlacementNative = $"nt_a;nt_b_more,-1,{Units("a")}";
        });
        Low.initIdLow($"full_default,-1,{Units("a")}");

        Assert.Equal($"{Unit("a")};{AdUnitIds.NativeFull}", UnitsOf(AdMob.dicPLNtFull["full_2_default"]));
        Assert.Equal($"{Unit("own")};{AdUnitIds.NativeIconFull}", UnitsOf(AdMob.dicPLNtIcFull["full_2_default"]));
        Assert.Equal($"{Unit("a")};{AdUnitIds.LowFloorFull}", UnitsOf(Low.dicPLFull["full_2_default"]));
        // A name that already ends in _more gets no further copy, so nt_b_more stands alone while
        // nt_a and nt_default have one each.
        Assert.Equal(
            ["nt_a", "nt_a_more", "nt_b_more", "nt_default", "nt_default_more"], AdMob.dicPLNative.Keys.Order());
        Assert.Equal(1, Facade.isNtfullNewId);
    });

    /// <summary>
    /// An unreadable number is replaced, as x becomes 30, 85 or 2 depending on its setting, and a
    /// missing sixth value is sent as True. An empty Sent means that no arguments reached the
    /// plugin, as when a full-screen text has four values instead of five.
    /// </summary>
    [Fact]
    public void TuningTextsReachThePluginWithTheirFallbacks() => Run(rig =>
    {
        (Action<string> Set, string Text, string Call, string Sent)[] cases =
        [
            (AdMob.targetTing, "1,,1,12", "targetingAdContent", "True,True,12"),
            (AdMob.targetTing, "1,1,2,3", "targetingAdContent", ""),
            (AdMob.setCfNtFull, "x,1,2,3,4", "setCfNtFull", "30,1,2,3,4,True"),
            (AdMob.setCfNtFull, "1,2,3,4,5,0", "setCfNtFull", "1,2,3,4,5,False"),
            (AdMob.setCfNtFull, "1,2,3,4", "setCfNtFull", ""),
            (AdMob.setCfNtCl, "1,x,3,4", "setCfNtCl", "1,85,3,4"),
            (AdMob.setCfNtClFbExcluse, "1;2;area;x", "setCfAreaExcluseFlicAscl", "1,2,area,2"),
        ];
        foreach (var (set, text, call, sent) in cases)
        {
            rig.Forget();
            set(text);
            Assert.Equal(sent, string.Join(',', rig.Calls(call).SelectMany(entry => entry.Args)));
        }
    });

    /// <summary>
    /// Keeps the order of the ladder, so comparing the joined text also checks which unit is tried
    /// first.
    /// </summary>
    private static string UnitsOf(AdPlacementBase record) =>
        string.Join(';', record.adECPM.list.Select(it => it.adsId));
}
