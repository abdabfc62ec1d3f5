/*
 * Checks which ad rules are in force after campaign matching, a special condition, placement
 * settings and damaged stored text. The first three tests change or test rules on a rig that has
 * already started, then read the configuration back or play ads to see the effect. The last needs
 * two runs over one folder, because the first leaves the damaged texts with which the second must
 * start.
 */
using tolvex.sdk;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class RulesInForceTests
{
    [Fact]
    public void Waiting_rules_apply_to_the_campaigns_that_their_patterns_name() => Run("", rig =>
    {
        var sdk = SDKManager.Instance!;
        sdk.mediaSource = "snapchat_int";
        // No campaign below contains "sn", so the row pp_any_sn depends on this alias of the
        // current media source.
        AppsFlyerHelperScript.Instance.mapNewMediaSource("sn,snapchat_int");
        (string Campaign, string Patterns, bool Applies)[] cases =
        [
            ("Pp_Qq_Rr_Ss", "pp", true),
            ("pp_qq_rr_ss", "us,PP_QQ", true),
            ("pp_qq_rr_ss", "pp_zz,p,qq", false),
            ("pp_qq_rr_ss", "pp_any_rr", true),
            ("pp_qq_rr_ss", "pp_any_sn", true),
            ("pp_qq_rr_ss", "pp_any_zz", false),
            ("pp_qq_rr_ss", "pp_any_z", true),
            ("other", "cany", true),
            ("other", "cany_any_zz,cany_qq", false),
            ("abc", "cany", false),
        ];
        // The row number doubles as the cap, so the stored cap tells whose rules were taken last.
        // Row 2 must not match: the value stays 1 from the row before, which differs from 2 and
        // gives the expected false.
        foreach (var (index, (campaign, patterns, applies)) in cases.Index())
        {
            sdk.mediaCampain = campaign;
            rig.Ads.dicRegionWait4Campain = new() { [patterns] = WithCap(index) };
            rig.Ads.checkCampain(isCheck: true);
            Assert.Equal((patterns, applies), (patterns, Prefs.GetInt("cf_giftTotalOfday") == index));
            Assert.Null(rig.Ads.dicRegionWait4Campain);
        }

        sdk.mediaCampain = "pp_qq";
        rig.Ads.dicRegionWait4Campain = new() { ["pp"] = WithCap(50), ["cany"] = WithCap(51), ["zz"] = WithCap(52) };
        // Both pp and cany fit pp_qq, and the 51 of cany must prevail over 50. The later call with
        // isCheck false must not bring in 53.
        rig.Ads.checkCampain(isCheck: true);
        rig.Ads.dicRegionWait4Campain = new() { ["pp"] = WithCap(53) };
        rig.Ads.checkCampain(isCheck: false);
        Assert.Equal(51, rig.Ads.currConfig.giftTotalOfday);

        ObjectAdsCf WithCap(int cap)
        {
            var rules = new ObjectAdsCf("default", "default");
            rules.coppyFromOther(rig.Ads.currConfig);
            rules.giftTotalOfday = cap;
            return rules;
        }
    });

    [Fact]
    public void A_special_condition_replaces_the_lists_and_the_interval_while_it_holds() =>
        Run(NoWaiting + """cf_special_data=[{"start":1,"end":2,"delta":9000,"full":"cir:8","gift":"cir:9"}]""", rig =>
    {
        rig.Script.Stock = "6:full 8:full 6:gift 9:gift";
        // Stock never runs out, so the "-" comes from the delta of 9000, which overrides the zero
        // interval of NoWaiting.
        Assert.Equal(("8:full", "-", "9:gift"), (rig.PlayFull(), rig.PlayFull(), rig.PlayGift()));

        rig.Ads.currConfig.listSpecialShow[0].endCon = 1;
        rig.Ads.checkChangeSpecialCon();
        Assert.Equal(("6:full", "6:full", "6:gift"), (rig.PlayFull(), rig.PlayFull(), rig.PlayGift()));
    });

    [Fact]
    public void Placement_rules_are_added_and_updated_up_to_the_first_bad_value() => Run("", rig =>
    {
        Assert.DoesNotContain(rig.Ads.listAdCf.Keys, name => name.StartsWith("full_"));
        rig.Ads.getCfAdsPlacement("own", 7);
        // One key may name several placements. The text "3" is read as 3 and 1.6 becomes 2, while
        // own keeps the 7 it got above. The list given as lv in bad ends the reading, so the valid
        // late is not added either.
        rig.Ads.parserConfigAdsPlacement(
            """{"a,,own,copy":{"flag":"3","lv":1.6,"type_ad":4},"bad":{"lv":[]},"late":{"flag":1}}""");

        Assert.Equal(new AdCfPlacement { flagShow = 3, lvStart = 2, typeAd = 4 }, rig.Ads.listAdCf["copy"]);
        Assert.NotSame(rig.Ads.listAdCf["a"], rig.Ads.listAdCf["copy"]);
        Assert.Equal(7, rig.Ads.listAdCf["own"].flagShow);
        Assert.Null(rig.Ads.getCfAdsPlacement("bad", -1) ?? rig.Ads.getCfAdsPlacement("late", -1));
    });

    [Theory]
    [InlineData("""[{"start":"x"},7,"cir:,,#re:z;&;1,2""")]
    [InlineData("""[{"start":99999999999,"full":5,"gift":{}}]""")]
    [InlineData("""9,1,99999999999;;,#a;b;cir:1&1;2;re:-5#full_default,x,abcdefg""")]
    public void Malformed_texts_never_stop_a_start(string text)
    {
        using var folder = new TempFolder();
        Sandbox.Empty(new Setup { Folder = folder }, _ =>
        {
            var rules = new ObjectAdsCf("default", "default");
            rules.loadFromPlayerPrefs();
            rules.saveAllConfig();
            Prefs.Flush();
            var stored = Json.DecodeObject(File.ReadAllText(Path.Combine(Device.DataPath, "prefs.json")))!;
            foreach (string key in stored.Keys.Where(key => Prefs.Get(key) is string).Append("cf_ads_placement"))
                Prefs.SetString(key, text);
            // Guards the loop above: had it found no stored texts to replace, the second run would
            // prove nothing.
            Assert.Equal(text, Prefs.GetString("cf_special_data"));
        });
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            Assert.True(AdsHelper.Instance!.isinitCall);
        });
    }
}
