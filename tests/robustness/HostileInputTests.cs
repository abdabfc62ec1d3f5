/*
 * Feeds the game mangled or ruinous configuration, conversion data and server replies, and checks
 * that it can still be played. The seeded test starts the game twice over one folder: first with
 * fetched keys, then with only what was stored. Each start goes through PlayAtRandom, which mixes
 * waiting, drawing and random input before the health check. The other test uses fixed values that
 * parse well but would do harm if obeyed.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public sealed class HostileInputTests : IDisposable
{
    private const string SoundConversionData =
        """{"media_source":"snapchat_int","campaign":"fb_summer_1","af_adset":"1","af_ad":"2"}""";

    private static readonly string[] Services = ["eventLog", "ingest", "backend", "probe", "time", "content"];

    private readonly TempFolder folder = new();

    public static TheoryData<int> Seeds => Trial.Seeds(usual: 2, full: 100);

    private static bool IsSdkAsking =>
        Scenes.Find<QuestionPopup>() is not null || Scenes.Find<UpdateGameController>() is not null;

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void MangledConfigurationConversionDataAndRepliesLeaveTheGamePlayable(int seed)
    {
        // Replies are drawn whenever requests happen to arrive. With a mangler of their own, they
        // can't disturb the sequence that shapes the configuration, which stays repeatable for a
        // seed.
        var (mangler, replies) = (new Mangler(seed), new Mangler(seed));
        using var server = new LoopbackServer(_ => replies.AnyReply());
        var sound = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "every-remote-key.json")));
        string keys = $"{mangler.Mangle(sound, server.Url)}";
        var conversionData = mangler.Mangle(JObject.Parse(SoundConversionData), server.Url);
        string services = string.Join(',', Services.Select(service => $"\"{service}Url\":\"{server.Url}/\""));

        // The second run has only what the first has stored.
        foreach (string? fetched in (string?[])[keys, null])
        {
            string[] attributions = [conversionData.ToString(Formatting.None), mangler.AnyText()];
            Sandbox.Play(Cloud.Fetching(folder, fetched, services) with { Seed = seed }, game =>
            {
                game.Wait(Cloud.SettleSeconds);
                Array.ForEach(attributions, AppsFlyerHelperScript.Instance.onConversionDataSuccess);
                PlayAtRandom(game);
            });
        }

        // Some of the mangler's texts are paths to names that begin with "escaped". Such an entry
        // here would mean that a value from outside had been used to write beyond the game's
        // folder.
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetTempPath(), "escaped*"));
    }

    [Fact]
    public void WellFormedButRuinousValuesNeitherStopPlayNorTouchTheGold()
    {
        // The last two keys bear the names of the player's own saved gold and room, so that
        // storing them as they come would overwrite both.
        const string keys = """
            {
              "time_splash_scr": 2000000000, "time_show_ads_break": -1,
              "cf_game_params": { "boosterPrice": -500 },
              "cf_log_ab_test_key": ["game_res_gold", "Save_data_room"], "game_res_gold": "a", "Save_data_room": "b"
            }
            """;
        Sandbox.Play(Cloud.Fetching(folder, keys), game =>
        {
            Prefs.SetInt("game_res_gold", 700);
            Prefs.SetString("Save_data_room", "[]");
            game.Ready(90);
            // The stored 700 plus the 50 of welcome gold makes 750; the remote "a" and "b" must
            // not have replaced either value.
            Assert.Equal((750, "[]"), (DataManager.Gold, Prefs.GetString("Save_data_room")));
            // The negative price is ignored in favour of the default, since charging -500 would
            // pay the player.
            Assert.Equal(new GameConfig().boosterPrice, ConfigManager.Instance.GetBoosterPrice());

            game.Until<UIAdsBreak>(60);
            game.Wait(1);
            // With an interval of -1 a break could fall due again at once, so a second later there
            // must still be just one.
            Assert.Single(Scenes.FindAll<UIAdsBreak>());
            game.AssertPlayable();
        });
    }

    private static void PlayAtRandom(Driver game)
    {
        game.Wait(10);
        Health.DrawFrame();

        // An update that cannot be skipped is meant to stop play.
        if (IsSdkAsking && Prefs.GetInt("update_status") != 0)
            return;

        // While the splash has not been called for, the right-hand side runs at each check and
        // finishes the ads that would hold up the start.
        game.Until(() => SDKManager.Instance.isCallShowSplash || game.LetAdsFinish(), seconds: 90);
        for (int round = 0; round < Trial.Size(usual: 2, full: 8); round++)
        {
            game.Monkey(15);
            Health.DrawFrame();
        }

        // Random play may end with a question still open. Up to 100 single events are spent on
        // dismissing it, since AssertHealthy needs the game's own buttons within reach.
        for (int events = 0; events < 100 && IsSdkAsking; events++)
            game.Monkey(1);
        game.AssertHealthy();
    }
}
