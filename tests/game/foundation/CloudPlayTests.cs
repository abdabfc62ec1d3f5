/*
 * Runs whole games against faked outside services: remote configuration, event logging, ads and
 * web requests. WinALevel plays one level to its reward, and the tests then look at the gold paid,
 * the journal of outgoing calls or the log on disk. Two of them need a shared or inspected folder,
 * because what they check outlives a single run.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>What the services outside do to a played game, and what they learn of it.</summary>
public class CloudPlayTests
{
    private static int WinALevel(Driver game)
    {
        game.Ready();
        // Read before the sticker is placed, so that the difference holds whatever the win pays on
        // the way to the next screen.
        int before = DataManager.Gold;
        game.Place();
        game.Until<UIWinPopup>();
        game.Ready();
        game.Tap("UIWinPopup.nextBtn");
        game.Ready();
        return DataManager.Gold - before;
    }

    [Fact]
    public void RemotePricesChangeWhatAWinPaysEvenWhenTheNextFetchFails()
    {
        using var folder = new TempFolder();
        Sandbox.Play(
            Cloud.Fetching(folder, """{"cf_game_params":{"goldWinFirst":77,"goldWin":33}}"""),
            game => Assert.Equal(77, WinALevel(game)));
        // The same folder with no reply to the fetch: the prices have to come from what the first
        // run stored.
        Sandbox.Play(Cloud.Fetching(folder, null), game =>
        {
            game.Ready();
            // Level 0 was won in the first run, so winning it again pays goldWin, 33, and not the
            // 77 of a first win.
            GameManager.Instance.LoadLevel(0);
            Assert.Equal(33, WinALevel(game));
            Assert.Contains(game.LogLines, line => line.Contains("FetchAsync was unsuccessful"));
        });
    }

    [Fact]
    public void ByDefaultEveryRequestIsAnsweredInsideAndTheJournalTellsTheStory() => Sandbox.Play(game =>
    {
        WinALevel(game);
        game.Away(5);

        Assert.NotEmpty(JournalEntry.All("attribution", "logAdRevenue"));
        Assert.Superset(
            new HashSet<string> { "login", "finish_loading", "play_level_000", "play_level_0_win", "ad_impression" },
            Cloud.Events().ToHashSet());
        Assert.Superset(
            new HashSet<string> { "events.tuckaway.invalid", "ingest.tuckaway.invalid", "probe.tuckaway.invalid" },
            JournalEntry.All("web").Select(entry => new Uri($"{entry.Args[0]}").Host).ToHashSet());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ServersThatAreDownOrNeverAnswerDoNotHoldUpPlayAndMissNoEvent(bool isDown)
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(_ => null);
        if (isDown)
            server.Dispose();
        // One server stands in for all six services, so a single dead or silent address affects
        // them together.
        string[] addresses = ["remoteConfig", "eventLogUrl", "ingestUrl", "backendUrl", "probeUrl", "timeUrl"];
        string settings = $"{{{string.Join(',', addresses.Select(name => $"\"{name}\":\"{server.Url}/\""))}}}";
        Sandbox.Play(new Setup { Folder = folder, Settings = settings }, game =>
        {
            // Requests that never end can't be awaited, so the game's own background work is given real time.
            game.SpinUntil(() => game.IsReady && Scenes.Find<Level>() is not null);
            game.Place();
            game.Until<UIWinPopup>();
        });

        // Confirms that the case was the intended one: a silent server did receive requests, a
        // closed one received none.
        Assert.Equal(!isDown, server.Requests.Count > 0);
        // The third field of a log line is the request address, cut here before its query. Events
        // that got no answer must still be there. The double slash expected below comes from the
        // setting's own closing slash.
        var waiting = File.ReadLines(folder["log.dat"]).Select(line => line.Split(";s;")[2].Split('?')[0]);
        Assert.Superset(
            new HashSet<string> { $"{server.Url}//login", $"{server.Url}//logResource" }, waiting.ToHashSet());
    }
}
