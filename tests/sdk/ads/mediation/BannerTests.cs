/*
 * Tests how the ads facade picks, delays, renews and refuses banners. The helper Show sends a
 * request for the menu placement and returns the network and kind pairs that were offered, in
 * order. What the scripted networks can serve is set through Script.Stock, and rules arrive as
 * stored text, through Apply or through the placement parser. The rotation position and the counts
 * live in the facade, so successive requests within a test affect one another.
 */
using tolvex.sdk;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class BannerTests
{
    [Fact]
    public void The_last_request_waits_for_the_adapters_unless_it_is_hidden() => RunFromLaunch(new Setup(), "", rig =>
    {
        rig.Script.Stock = "6:banner 0:nativeCollapsible";
        rig.Game.Step();
        Show(rig);
        rig.Ads.hideBanner(0);
        Show(rig);
        // Nothing is offered before the adapters are ready. Of the requests made so far, only this
        // last one, which asks for a collapsible banner, is carried out after onAdsInitSuc.
        Assert.Equal("", Show(rig, collapse: 1));
        rig.Game.Wait(7.1f);
        rig.Ads.onAdsInitSuc();
        Assert.Equal("0:nativeCollapsible", Take(rig.Script.Offers));
        Assert.Contains("6:banner", rig.Script.Loads);
    });

    [Fact]
    public void Banners_rotate_and_fall_back_and_each_switch_stops_them() =>
        Run("cf_step_banner=cir:6,3,0#re:9,20", rig =>
    {
        (string Stock, string Offers, int Current)[] cases =
        [
            ("6:banner 0:banner", "6:banner", 6),
            ("6:banner 0:banner", "0:banner", 0),
            ("9:banner", "6:banner 0:banner 9:banner", 9),
            ("0:nativeBanner", "6:banner 0:banner 9:banner 0:nativeBanner", 20),
        ];
        // The circle is 6, 3, 0 with 9 and 20 as fallback, and 3 is never offered. After 6 serves,
        // the turn passes to 0, then back to 6. When nothing in the circle can serve, 9 is tried
        // and then 20, which means the native banner of network 0.
        foreach (var (stock, offers, current) in cases)
        {
            rig.Script.Stock = stock;
            Assert.Equal((offers, current), (Show(rig), rig.Ads.bnCurrShow));
        }

        Assert.Equal("", Events("ErrShowBanner"));
        rig.Script.Stock = "";
        Show(rig);
        Assert.Equal("ErrShowBanner", Events("ErrShowBanner"));

        string[] switches = ["android_build_ver_show_bn=999", "android_build_ver_show_bn=0 cf_mask_ads_status=14"];
        foreach (string rules in switches)
        {
            // The second text sets the build rule back to 0, so that its refusal comes from the
            // mask alone.
            rig.Apply(rules);
            Assert.Equal("", Show(rig));
        }
        Assert.False(rig.Ads.isShowBanner);
    });

    [Fact]
    public void Collapsible_banners_follow_their_placements_rule_and_give_way_to_plain_ones() =>
        Run("cf_use_native_cl=0 cf_clNumover=7,9,3", rig =>
    {
        const string Cl = "0:collapsible";
        const string Plain = "6:banner";
        rig.Script.Stock = $"{Cl} {Plain}";
        (string Rule, int Level, string Offers)[] cases =
        [
            ("""{"del_time":0,"num":1}""", 1, $"{Cl} {Cl} {Plain}"),
            ("""{"lv":3}""", 2, $"{Plain} {Plain} {Plain}"),
            ("""{"num":9,"apply_interval":1}""", 7, $"{Plain} {Plain} {Cl}"),
            ("""{}""", 9, $"{Cl} {Cl} {Cl}"),
            ("""{"del_time":5}""", 9, $"{Plain} {Plain} {Plain}"),
            ("""{"del_time":0,"flag":0}""", 9, $"{Plain} {Plain} {Plain}"),
        ];
        // At level 7 the range 7,9,3 lets the third request through, but just for a rule with
        // apply_interval; the empty rule at level 9 ignores it. No time passes between requests,
        // so del_time 5 refuses all three. Having the rule in the compared tuple names the failing
        // case.
        foreach (var (rule, level, offers) in cases)
        {
            rig.Ads.parserConfigAdsPlacement($$"""{"cl_menu":{{rule}}}""");
            Assert.Equal((rule, offers), (rule, Times(3, () => Show(rig, collapse: 1, level))));
        }

        rig.Apply("""cf_fullFlagFor2vscl=3 cf_ads_placement={"cl_menu":{"flag":1}}""");
        Assert.Equal(Plain, Show(rig, collapse: 1, level: 9));
        rig.Ads.useNativeCollapse = 1;
        Assert.Equal(Plain, Show(rig, collapse: 1, level: 9));
    });

    [Theory]
    [InlineData("local", true)]
    [InlineData("none", false)]
    public void A_failing_banner_is_renewed_while_online_until_one_has_loaded(string network, bool renews) =>
        Run(new Setup { Settings = $$$"""{"device":{"network":"{{{network}}}"}}""" }, "", rig =>
    {
        Show(rig);
        rig.Game.Wait(19);
        Assert.Empty(rig.Script.Destroyed);
        // Stock arrives between second 19, when nothing has been renewed, and second 21, when the
        // failed banner has been destroyed and requested again, provided there is a network.
        rig.Script.Stock = "6:banner";
        rig.Game.Wait(2);
        Assert.Equal((renews, renews ? "6:banner" : ""), (rig.Script.Destroyed.Contains(6), Take(rig.Script.Offers)));

        rig.Ads.onBannerLoadFail(6);
        rig.Game.Wait(45);
        Assert.Empty(rig.Script.Offers);
    });

    private static string Show(AdRig rig, int collapse = 0, int level = -1)
    {
        // Taking the offers also empties the list, so a call returns what its own request caused.
        rig.Ads.showBanner("menu", AD_BANNER_POS.BOTTOM, default, collapse, 320, -2, lvShow: level);
        return Take(rig.Script.Offers);
    }
}
