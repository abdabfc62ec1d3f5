/*
 * Follows conversion data from the attribution service into the stored media source, the analytics
 * events and the post to the web. The data come after the fetch, so tests that rely on them wait
 * for Cloud.SettleSeconds before they look. The last test stands apart and checks how rules for
 * levels are matched.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class AttributionTests
{
    /// <summary>
    /// The first argument of a journalled post is the address, the second the body. Only the bodies
    /// of conversion posts are returned.
    /// </summary>
    private static List<string> PostedConversions() =>
    [
        .. JournalEntry.All("web", "POST")
            .Where(entry => $"{entry.Args[0]}".Contains("/AdsMaxConversionData?"))
            .Select(entry => $"{entry.Args[1]}"),
    ];

    [Fact]
    public void ANewSourceIsStoredAndAnnouncedOnceButPostedInEveryRun()
    {
        // Both runs share the folder, so the second finds what the first stored, its journal
        // included.
        using var folder = new TempFolder();
        var setup = new Setup
        {
            Folder = folder,
            Settings =
                """{"conversionData":{"media_source":"Facebook Ads","campaign":"Summer Sale EU, the second week"}}""",
        };
        foreach (int run in new[] { 1, 2 })
        {
            Sandbox.Play(setup, game =>
            {
                game.Wait(Cloud.SettleSeconds);

                Assert.Equal("facebook ads", Prefs.GetString("mem_af_media_source"));
                Assert.True(AppsFlyerHelperScript.Instance.checkSameSource("fb"));
                // The source is put in lower case with underscores for spaces. The campaign keeps
                // its spaces and is cut to 25 characters, ending in "secon". In the second run the
                // list is still this one pair, so nothing was announced again.
                Assert.Equal(
                    ["af_source_facebook_ads", "af_cam_summer sale eu, the secon"], Cloud.Events(prefix: "af_"));
                // One post after the first run and two after the second, since the journal goes
                // on. Each key is sent with a space at its end.
                Assert.Equal(
                    Enumerable.Repeat(
                        """{"media_source ":"Facebook Ads","campaign ":"Summer Sale EU, the second week"}""", run),
                    PostedConversions());
            });
        }
    }

    [Fact]
    public void AnOrganicInstallAnnouncesNoSource() => Sandbox.Play(game =>
    {
        game.Wait(Cloud.SettleSeconds);
        // The data count as received even when they name no source.
        Assert.True(AppsFlyerHelperScript.Instance.isGetData);
        Assert.Empty(Cloud.Events(prefix: "af_"));
        Assert.Contains(game.LogLines, line => line.EndsWith("ads full helper checkCampain not check"));
    });

    [Fact]
    public void OddConversionDataArePostedAsSoundJsonAndOnlyOnceARun() => Sandbox.Play(game =>
    {
        game.Step();
        var attribution = AppsFlyerHelperScript.Instance;
        // Text that cannot be parsed must leave isGetData false, or the sound data after it would
        // be ignored.
        attribution.onConversionDataSuccess("not JSON");
        Assert.False(attribution.isGetData);

        attribution.onConversionDataSuccess("""{"campaign":null,"a\"":"x\",\n\"y","first":true,"cost":0.5}""");
        game.Wait(Cloud.SettleSeconds);

        // A null becomes an empty string, true becomes "True", and quotes and line breaks are
        // escaped again. There is one post only, though the run's own conversion data arrive
        // during the wait.
        Assert.Equal(["""{"campaign ":"","a\" ":"x\",\n\"y","first ":"True","cost ":"0.5"}"""], PostedConversions());
    });

    /// <summary>
    /// In "1-20:5,12:1" the first rule covers level 12 without matching it, and the second, made
    /// for that level, is not consulted. Both ends of a range match, as 1 and 19 do under 5 without
    /// being multiples of it. An unreadable rule is passed over, and a step of 0 matches nothing.
    /// </summary>
    [Theory]
    [InlineData("1-20:5", 1, true)]
    [InlineData("1-20:5", 10, true)]
    [InlineData("1-19:5", 19, true)]
    [InlineData("1-20:5,12:1", 12, false)]
    [InlineData("junk,0-200:1,101:25", 150, true)]
    [InlineData("5-6:1", 7, false)]
    [InlineData("1-20:0", 7, false)]
    [InlineData(null, 1, false)]
    public void TheFirstRuleThatCoversALevelDecides(string? rules, int level, bool matches) =>
        Assert.Equal(matches, AppsFlyerHelperScript.isMatchRules(level, rules));
}
