using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public sealed class HostileInputTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<int> Seeds => Trial.Seeds(usual: 2, full: 100);

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void MangledConfigurationConversionDataAndRepliesLeaveTheGamePlayable(int seed)
    {
        var (mangler, replies) = (new Mangler(seed), new Mangler(seed));
        using var server = new LoopbackServer(_ => replies.AnyReply());
        var sound = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "every-remote-key.json")));
        string keys = $"{mangler.Mangle(sound, server.Url)}";
        var conversionData = mangler.Mangle(
            JObject.Parse("""{"media_source":"snapchat_int","campaign":"fb_summer_1","af_adset":"1","af_ad":"2"}"""), "");
        string services = string.Join(',', ((string[])["eventLog", "ingest", "backend", "probe", "time"])
            .Select(service => $"\"{service}Url\":\"{server.Url}/\""));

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

        Assert.Empty(Directory.GetFileSystemEntries(Path.GetTempPath(), "escaped*"));
    }

    private static void PlayAtRandom(Driver game)
    {
        game.Wait(10);
        Health.DrawFrame();
        if (Scenes.Find<UpdateGameController>() is not null && Prefs.GetInt("update_status") != 0)
            return;

        for (int round = 0; round < Trial.Size(usual: 2, full: 8); round++)
        {
            game.Monkey(15);
            Health.DrawFrame();
        }

        for (int tries = 0; tries < 100 && (Scenes.Find<QuestionPopup>() ?? (Component?)Scenes.Find<UpdateGameController>()) is not null; tries++)
            game.Monkey(1);
        game.AssertHealthy();
    }
}
