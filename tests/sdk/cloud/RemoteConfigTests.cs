/*
 * Feeds remote configuration to a sandboxed game and checks what reaches the ad rules, the stored
 * preferences and FIRhelper's values. Cloud.Fetching or a loopback server supplies the keys,
 * AwaitParsing runs the game until they are read, and the assertions follow inside the same run.
 * Some rules depend on conversion data, which may come before or after parsing, so the order of
 * these steps is part of what is tested. Tests of stored values play a second run in the same
 * folder.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// A bare JSON member with no braces of its own, meant to be placed inside the settings object
    /// that Cloud.Fetching builds.
    /// </summary>
    private const string Campaign =
        """ "conversionData":{"media_source":"Facebook Ads","campaign":"FB_Summer_2026"} """;

    /// <summary>
    /// Read from the directory of the built tests, so the sample has to be copied there. If it is
    /// missing, the static initializer throws and the tests of this class fail together.
    /// </summary>
    private static readonly string Sample =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.sample.json"));

    /// <summary>
    /// Looks the rules up anew at each use, so an assertion after a wait sees the current object
    /// and not one kept from before.
    /// </summary>
    private static ObjectAdsCf Rules => AdsHelper.Instance!.currConfig;

    [Fact]
    public void TheSampleParsesToTheEndFromAServerAndHoldsInARunWithoutAFetch()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(_ => new WebResponse(200, Sample));
        string settings = $$$"""{"remoteConfig":"{{{server.Url}}}","device":{"country":"de"}}""";
        var setup = new Setup { Folder = folder, Settings = settings };
        Sandbox.Play(setup, game =>
        {
            game.Wait(Cloud.SettleSeconds);
            Assert.Contains("qorlu: fir parserConfig1", game.LogLines);
            AssertSampleIsInForce();
        });

        // With the server gone, the second run can only get the same values from what the first
        // one stored in the folder. The zero in isFetchConfig confirms that nothing was fetched.
        server.Dispose();
        Sandbox.Play(setup, game =>
        {
            game.Wait(Cloud.SettleSeconds);
            Assert.Equal(0, FIRhelper.isFetchConfig);
            AssertSampleIsInForce();
        });

        static void AssertSampleIsInForce()
        {
            Assert.Equal((60_000, 120_000), (Rules.fullDeltatime, Rules.full2Deltatime));
            Assert.Equal(
                "gift_default,-1,sample-gift#gift_claim_extra_gold,0,sample-gift-high;sample-gift",
                Rules.adCfPlacementGift);
            Assert.Equal("100001;100002", Rules.mytargetStepFloorECPMFull);
            Assert.DoesNotContain("sample", Rules.yandexStepFloorECPMFull);
            Assert.Equal("generous", LogEventManager.GetLogABTest());
            Assert.Equal(180, Prefs.GetInt("time_show_ads_break"));
        }
    }

    [Theory]
    [InlineData("\"ads_region_android\":\"not JSON\"", "ads_region_android is not a JSON object")]
    [InlineData("\"ads_region_android\":{\"default\":{\"fullTimeStart\":\"abc\"}}", "default/fullTimeStart is not")]
    [InlineData("\"ads_region2_android\":{\"default\":{\"full2Step\":6}}", "full2Step is not a text")]
    [InlineData("\"cf_ids_placement\":{\"cf_full\":{\"full_default\":{}}}", "full_default lacks \"list\"")]
    [InlineData("\"cf_game_update_android\":{\"version\":3}", "lacks \"status\"")]
    [InlineData("\"cf_lv_checkcon\":1.5", "cf_lv_checkcon is not a whole")]
    public void ABadValueIsNamedAndEndsTheReading(string member, string complaint)
    {
        // Each bad member follows a valid cf_show_langage, and that key must not be stored either.
        // Single also demands that exactly one exception be logged.
        using var folder = new TempFolder();
        Sandbox.Play(Cloud.Fetching(folder, $$"""{"cf_show_langage":3,{{member}}}"""), game =>
        {
            var raised = new List<string>();
            // Both handlers have to be in place before parsing. After a bad value only CBGetconfig
            // is raised, so whoever waits for the end is released without being told that the
            // reading was complete.
            FIRhelper.CBGetconfig += () => raised.Add("ended");
            FIRParserOtherConfig.OnGetConfigComplete += () => raised.Add("complete");

            game.AwaitParsing();

            Assert.Contains(complaint, game.LogLines.Single(line => line.StartsWith("qorlu: fir ex=")));
            Assert.False(Prefs.Has("cf_show_langage"));
            Assert.Equal(["ended"], raised);
        });
    }

    // The conversion data are in first here, so that no entry waits.
    [Theory]
    [InlineData("rus,de", 99)]
    [InlineData("de,fr", 2)]
    [InlineData("de,FB_Summer", 2_000)]
    [InlineData("fb_any", 2_000)]
    [InlineData("fb_sum", 2)]
    [InlineData("cany_any_fb", 2_000)]
    [InlineData("cany_any_ir", 2)]
    public void EntriesFitByCountryOrCampaignAndACampaignsEntryIsTheLast(string key, int expected)
    {
        using var folder = new TempFolder();
        // The tested entry carries 99 where it should not fit, so applying it by mistake would
        // show; otherwise the default's 2.5 is read as 2. The conditional is in parentheses
        // because a bare colon would start a format specifier inside the interpolation.
        string keys = $$$$"""
            {"ads_region_android":{
                "default":{"fullTotalOfday":2.5},
                "{{{{key}}}}":{"fullTotalOfday":"{{{{(expected == 2 ? 99 : expected)}}}}"},
                "us":{"giftTotalOfday":7}}}
            """;
        Sandbox.Play(Cloud.Fetching(folder, keys), game =>
        {
            game.Step();
            AppsFlyerHelperScript.Instance.onConversionDataSuccess(
                """{"media_source":"Facebook Ads","campaign":"fb_summer_2026"}""");
            game.AwaitParsing();

            // Countries match by containment, so "rus,de" fits a device in "us". FB_Summer fits
            // the campaign fb_summer_2026 whatever the case, but fb_sum, which ends inside a word,
            // does not.
            Assert.Equal(expected, Rules.fullTotalOfday);
            // The "us" entry stands last and sets the gift total to 7. It is reached after a fit
            // by country or no fit, but not after a campaign's entry, which ends the search.
            Assert.Equal(expected != 2_000, Rules.giftTotalOfday == 7);
            Assert.Null(AdsHelper.Instance!.dicRegionWait4Campain);
        });
    }

    [Theory]
    [InlineData("fb_summer")]
    [InlineData("us,fb_summer")]
    public void AWaitingEntryAppliedLaterUndoesNothingOfTheFetch(string key)
    {
        using var folder = new TempFolder();
        // Replace does nothing when the quoted key is absent. The second case would then read
        // 45,000 after parsing and fail, so a renamed key in the sample does not go unnoticed.
        Sandbox.Play(Cloud.Fetching(folder, Sample.Replace("\"fb_summer\"", $"\"{key}\""), Campaign), game =>
        {
            game.AwaitParsing();
            // An entry for the campaign alone must wait for the conversion data, so 45,000 holds
            // until then. With "us" in its key it fits by country and gives 120,000 at once.
            Assert.Equal(key == "fb_summer" ? 45_000 : 120_000, Rules.fullDeltatime);

            game.Wait(Cloud.SettleSeconds);

            Assert.Equal((120_000, "fb_summer_2026"), (Rules.fullDeltatime, Rules.mediaCampain));
            // These values come from other parts of the fetch. Applying the waiting entry late
            // must change its own settings and leave these as they were.
            Assert.Equal(90_000, Rules.fullDayActiveCon.Single().deltaTime);
            Assert.Equal("bn_default,-1,sample-banner-high;sample-banner", Rules.adCfPlacementBanner);
            Assert.Equal(("100001;100002", 120_000), (Rules.mytargetStepFloorECPMFull, Rules.full2Deltatime));
        });
    }

    [Fact]
    public void ThePromotionListIsRewrittenOnlyForANewPackageOrVersion()
    {
        // The four runs share this folder, and each is judged against what the previous one
        // stored. The second has the same package and version, so its edited description is
        // ignored; the third raises the version and the fourth changes the package, and each
        // replaces the card.
        using var folder = new TempFolder();
        (int Version, string Game, string Description, string Stored)[] runs =
        [
            (1, "one", "a \\\"quoted\\\"\\nline", "one: a \"quoted\"\nline"),
            (1, "one", "edited", "one: a \"quoted\"\nline"),
            (2, "one", "edited", "one: edited"),
            (2, "two", "new", "two: new"),
        ];
        foreach (var (version, name, description, stored) in runs)
        {
            string keys = $$$"""
                {"cf_game_promo_android":{"ver":{{{version}}},"games":[
                    {"pkg":"com.{{{name}}}","name":"{{{name}}}","appid":"1","icon":"","link":"",
                     "ad_h":"x","des":"{{{description}}}"}]}}
                """;
            Sandbox.Play(Cloud.Fetching(folder, keys), game =>
            {
                game.AwaitParsing();
                var card = FIRhelper.Instance.getGamePromo()!;
                Assert.Equal((stored, ""), ($"{card.name}: {card.des}", card.imgH));
            });
        }
    }

    [Fact]
    public void FlatKeysTakeEffectAtOnce()
    {
        using var folder = new TempFolder();
        const string keys = """
            {"cf_post_ad_ntsplash":50,"cf_post_ad_ntfull2":-10,"cf_threshold_troas":40,
             "cf_threshold_troasgr":"2000,x,1","cf_threshold_top":"1,2","flag_log_4check_err":101,
             "cf_lv_checkcon":"","price":2.5,
             "cf_more_game_android":{"id":2,"games":[
                {"name":"Other","icon":"","gameId":"g","playAbleAds":"","linkStore":"","isStatic":0}]}}
            """;
        Sandbox.Play(Cloud.Fetching(folder, keys), game =>
        {
            // The fetch brings an empty text for this key, which must leave the stored 7 alone and
            // not turn it into 0.
            game.Set("cf_lv_checkcon", "7");
            // Asked before parsing, so the caller's fallback comes back; the same call below
            // returns the fetched 2.5.
            Assert.Equal(1.0, FIRhelper.FirConfigGet("price", 1.0));
            game.AwaitParsing();
            FIRhelper.logEvent4CheckErr("diagnostic");

            // Shares arrive as percentages: 50 becomes 0.5, and -10 is raised to 0.
            Assert.Equal((0.5f, 0f), (FIRhelper.perPostAdsNtSplash, FIRhelper.perPostAdsNtFull2));
            Assert.Equal(0.004f, FIRhelper.ValueDailyAdRevenew);
            // Fetched thresholds are divided by 10,000, so 2000 gives 0.2. The unreadable x yields
            // 0.004, and 1 yields 0.001 and not the 0.0001 of the plain division.
            Assert.Equal([0.2f, 0.004f, 0.001f], FIRhelper.TroasTier);
            // A list of two values is not taken over, so the first threshold is still 0.047.
            Assert.Equal(0.047f, FIRhelper.AdTopThreshold[0]);
            Assert.Contains("diagnostic", Cloud.Events());
            Assert.Equal((7, 2.5), (Prefs.GetInt("cf_lv_checkcon"), FIRhelper.FirConfigGet("price", 1.0)));
            Assert.StartsWith("name:Other,", Prefs.GetString("my_more_game_data_mem"));
        });
    }

    [Fact]
    public void RevenueSharesAreNeverMoreThanTheWhole()
    {
        using var folder = new TempFolder();
        Sandbox.Play(Cloud.Fetching(folder, """{"cf_post_ad_ntsplash":"20000","cf_post_ad_ntfull2":"250"}"""), game =>
        {
            game.AwaitParsing();
            Assert.Equal((1f, 1f), (FIRhelper.perPostAdsNtSplash, FIRhelper.perPostAdsNtFull2));
            Assert.Equal((1f, 1f), (Prefs.GetFloat("cf_post_ad_ntsplash"), Prefs.GetFloat("cf_post_ad_ntfull2")));
            // Puts a share of 200 straight into the preferences, past the parser. The next run has
            // no configuration to fetch, so it shows that the limit holds on loading as well.
            Prefs.SetFloat("cf_post_ad_ntsplash", 200);
        });
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Step();
            Assert.Equal(1f, FIRhelper.perPostAdsNtSplash);
        });
    }
}
