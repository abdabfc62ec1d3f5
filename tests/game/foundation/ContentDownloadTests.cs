/*
 * Tests how the game fetches levels that it does not bundle, over a real loopback server. Three
 * folders keep the sides apart: content is what the game has installed, published is what the
 * server offers, and data holds what a player's device keeps from run to run. The constructor
 * builds and publishes the content, and On then starts a game with a chosen kind of network. Most
 * tests ask for the level at index CloudLevel and check that it plays, or that the player ends in
 * a menu that still works.
 */
using Newtonsoft.Json.Linq;
using Sys.CDM;
using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>A game of seven levels, the last of which comes from a server on the loopback address.</summary>
public sealed class ContentDownloadTests : IDisposable
{
    /// <summary>
    /// An index counted from zero, so it equals the number of bundled levels and points just past
    /// them. With six bundled this is index 6, whose file is numbered 07 and whose label is
    /// level_7.
    /// </summary>
    private const int CloudLevel = LevelContainerSO.BundledLevels;
    private const int LargeLevelBytes = 12_600_000;

    /// <summary>Where the progress bar stands when the first half of a file has come.</summary>
    private const float Halfway = 0.4999f;

    /// <summary>A sticker that rests on nothing and bears nothing, so that the level can do without it.</summary>
    private const string SpareSticker = "  put tea_table 6.5,6.6\n";

    private readonly TempFolder content = new();
    private readonly TempFolder published = new();
    private readonly TempFolder data = new();
    private readonly FolderServer server;
    private readonly string level;

    public ContentDownloadTests()
    {
        foreach (string file in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            // The game's own levels are left out, because numbered copies of its first one take
            // their place.
            if (Path.GetExtension(file) != ".level")
                content.Write(Path.GetRelativePath(ContentFiles.Root, file), File.ReadAllText(file));
        }

        level = ContentFiles.ReadText(ContentFiles.List("levels")[0])!;
        for (int number = 1; number <= CloudLevel + 1; number++)
            content.Write($"levels/{number:00}-copy.level", level);

        Publish();
        server = new FolderServer(published.Path);
    }

    public void Dispose()
    {
        // The server goes first, since it serves out of one of the folders deleted after it.
        foreach (var owned in (IDisposable[])[server, content, published, data])
            owned.Dispose();
    }

    [Fact]
    public void ACloudLevelIsDownloadedOnceAndThenNeedsNoNetwork()
    {
        Sandbox.Play(On("local"), game =>
        {
            RequestLevel(game, CloudLevel);
            game.Until(() => Sight.Labels.Any(label => label.Text == "Komplete"));
            game.AssertPlayable();
        });

        // The same data folder but no network, so the level can only come from what the first run
        // stored.
        Sandbox.Play(On("none"), game =>
        {
            RequestLevel(game, CloudLevel);
            game.AssertPlayable();
        });
    }

    [Theory]
    [InlineData("Labels")]
    [InlineData("Sha256")]
    public void ACachedLevelPlaysUnderANextCatalogueWhoseEntryForItIsMalformed(string member)
    {
        Sandbox.Play(On("local"), game =>
        {
            RequestLevel(game, CloudLevel);
            game.AssertPlayable();
        });
        var catalogue = JObject.Parse(File.ReadAllText(published["catalogue.json"]));
        string address = $"levels/{CloudLevel + 1:00}-copy.level";
        var entry = catalogue["Entries"]!.Single(entry => (string?)entry["Address"] == address);
        var stamp = catalogue["Files"]![address]!;
        // Built before the entry is spoilt, because the Sha256 case overwrites the very hash that
        // names the file.
        string file = $"/files/{stamp["Sha256"]}";
        // A single label where a list belongs, or a file whose stamp is no hash.
        (member == "Labels" ? entry : stamp)[member] = $"level_{CloudLevel + 1}";
        published.Write("catalogue.json", catalogue.ToString());

        // The spoilt catalogue is met once from the server and once offline, and the stored level
        // has to play both times.
        foreach (string network in (string[])["local", "none"])
        {
            Sandbox.Play(On(network), game =>
            {
                RequestLevel(game, CloudLevel);
                game.AssertPlayable();
                var check = ContentSystem.CheckForCatalogueUpdate();
                game.Until(() => check.IsDone);
                // The check must succeed and find nothing new. Without a network its outcome is
                // left open.
                bool isUpToDate = check is { Succeeded: true, Result: false };
                Assert.True(network == "none" || isUpToDate, "The server's catalogue counts as an update.");
            });
        }

        // One request over all three runs: the malformed entry caused no second download.
        Assert.Single(server.Requests, request => request.Target == file);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("altered")]
    [InlineData("stalled")]
    public void ABadDownloadSaysSoAndEndsInTheMenu(string fault)
    {
        // The largest of the served files is the one that the requested level needs.
        string served = Directory.GetFiles(published["files"]).MaxBy(file => new FileInfo(file).Length)!;
        if (fault == "missing")
            File.Delete(served);
        else if (fault == "altered")
            File.WriteAllText(served, File.ReadAllText(served).Replace('1', '2'));
        else if (fault == "stalled")
            server.Stalled = "/files";
        else
            server.CutShort = "/files";

        Sandbox.Play(On("local"), game =>
        {
            RequestLevel(game, CloudLevel);
            // The game's clock must run on while the reply does not come.
            game.AwaitsBackground = fault != "stalled";
            game.Until(() => Sight.Labels.Any(label => label.Text == "Failed"));
            game.AwaitsBackground = true;
            Assert.Contains("CDM: Failed to download level_7 dependencies.", game.LogLines);
            AssertInAUsableMenu(game);
        });
    }

    [Fact]
    public void ALargeLevelAndAChangedSmallOneBothDownloadAndPlay()
    {
        PublishALargeLevelAndAChangedOne();
        Sandbox.Play(On("local"), game =>
        {
            // Starts at the last level, so that both indexes used below have been reached.
            game.StartAt(CloudLevel + 1);
            List<int> stickers = [];
            foreach (int index in (int[])[CloudLevel, CloudLevel + 1])
            {
                GameManager.Instance.LoadLevel(index);
                game.AssertPlayable();
                stickers.Add(game.CurrentLevel!.maxProcess);
            }

            // The seventh level counts one sticker fewer than the eighth, which shows that the
            // server's edition was played and not the full copy installed here.
            Assert.Equal([stickers[1] - 1, stickers[1]], stickers);
        });
    }

    [Fact]
    public void ADownloadThatStopsMidwayEndsInTheMenuWithinHalfAMinute()
    {
        PublishALargeLevelAndAChangedOne();
        server.StopsMidway = "/files";
        Sandbox.Play(On("local"), game =>
        {
            RequestLevel(game, CloudLevel + 1);
            // The game's clock must run on while the rest of the reply does not come.
            game.AwaitsBackground = false;
            // Frames race ahead of the transfer, so the first half may take a while by the game's clock.
            game.Until(() => ContentDownloadManager.Instance.fillDownloadImg.Fill >= Halfway, seconds: 120);
            // This is the half minute of the test's name, counted from when the bar has reached
            // the half.
            game.Ready(seconds: 30);
            game.AwaitsBackground = true;
            Assert.Contains("CDM: Failed to download level_8 dependencies.", game.LogLines);
            AssertInAUsableMenu(game);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ABundledLevelThatCannotBeReadEndsInTheMenu(int index)
    {
        // File numbers are one above the index, so index 2 spoils levels/03-copy.level.
        string address = $"levels/{index + 1:00}-copy.level";
        content.Write(address, "this is no level");

        Sandbox.Play(On("local"), game =>
        {
            game.PlayLevel(index);
            Assert.Contains("CDM: Failed to load asset: " + address, game.LogLines);
            AssertInAUsableMenu(game);
        });
    }

    [Fact]
    public void MobileDataIsSpentOnlyAfterAYes() => Sandbox.Play(On("carrier"), game =>
    {
        RequestLevel(game, CloudLevel);
        game.Ready();
        var question = game.Until<CDMUIConfirmDownload>();
        // The player is told the size before deciding, here a level of less than one megabyte.
        Assert.Matches(@"^Download new levels:0\.\d\d MB$", question.contentText.Text);
        game.Tap(question.cancelButton);
        AssertInAUsableMenu(game);

        GameManager.Instance.LoadLevel(CloudLevel);
        game.Ready();
        // The second request shows the same dialog object again, so the reference from the first
        // one still works.
        game.Tap(question.downloadButton);
        game.AssertPlayable();
        Assert.Equal(CloudLevel + 1, LevelController.Instance.GetIdCurLevel());
    });

    [Fact]
    public void NoNetworkIsSaidAndWaitsForThePlayer() => Sandbox.Play(On("none"), game =>
    {
        RequestLevel(game, CloudLevel);
        // Ten seconds pass to show that the panel does not close by itself.
        game.Wait(10);
        game.Tap(game.Until<CDMUINoInternet>().closeButton);
        AssertInAUsableMenu(game);
    });

    [Fact]
    public void EachOfTwoOfflineLoadsEndsThoughTheyShareThePanel() => Sandbox.Play(On("none"), game =>
    {
        game.StartAt(0);
        string label = DataManager.Instance.GetLevelInfoByIndex(CloudLevel).downloadInfo.label;
        List<bool> answers = [];
        foreach (int _ in new[] { 1, 2 })
            ContentDownloadManager.Instance.DownloadAssetsWithLabel(label, null, answers.Add);
        var panel = game.Until<CDMUINoInternet>();
        game.Wait(1);
        // Two loads compete for one panel. One is answered with false while the panel is still up,
        // and the other only when the player closes it, so neither caller is left waiting.
        Assert.Equal([false], answers);

        game.Tap(panel.closeButton);
        Assert.Equal([false, false], answers);
    });

    [Fact]
    public void ANewManifestIsFollowedOnceAndNotOnMobileData()
    {
        content.Write(
            "manifest.json", """{ "version": 4, "labelInfos": [{ "label": "level_7", "forceUpdate": true }] }""");
        Publish();

        (string, string)[] starts =
        [
            ("carrier", "Not Auto Download on Mobile Data"),
            ("local", "Downloaded level_7 assets."),
            ("local", "Updated"),
        ];
        // The order matters, since the runs share one data folder. Mobile data leaves the update
        // undone, the next start performs it, and the third finds it already recorded.
        foreach (var (network, outcome) in starts)
        {
            Sandbox.Play(On(network), game =>
            {
                DebugSystem.EnableCheat = 1;
                game.Ready();
                game.Wait(2);
                Assert.Contains("CDM: " + outcome, game.LogLines);
            });
        }
    }

    [Fact]
    public void AManifestWithABlankEntryCountsAsNone()
    {
        // A null among the labels makes the whole manifest count as absent, although its version
        // is readable.
        content.Write("manifest.json", """{ "version": 4, "labelInfos": [null] }""");
        Publish();
        Sandbox.Play(On("local"), game =>
        {
            DebugSystem.EnableCheat = 1;
            game.Until(() => game.LogLines.Contains("CDM: No Config"));
        });
    }

    /// <summary>
    /// Returns without waiting for the level, so that the caller can watch the download or its
    /// failure.
    /// </summary>
    private static void RequestLevel(Driver game, int index)
    {
        game.StartAt(index);
        GameManager.Instance.LoadLevel(index);
    }

    /// <summary>
    /// Being in the menu is not enough: the bundled level at index 1 must still load and play after
    /// the failure.
    /// </summary>
    private static void AssertInAUsableMenu(Driver game)
    {
        game.Ready();
        Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
        GameManager.Instance.LoadLevel(1);
        game.AssertPlayable();
    }

    /// <summary>
    /// Every setup shares the data folder, so a later run in the same test sees what an earlier one
    /// downloaded and saved.
    /// </summary>
    private Setup On(string network) => new()
    {
        Folder = data,
        Content = content.Path,
        Settings = $$"""
            { "contentUrl": "{{server.Url}}", "device": { "network": "{{network}}" }, "consolePassword": "debug" }
            """,
    };

    private void Publish() => Publish(content.Path, published.Path);

    /// <summary>
    /// Installs an eighth level, and serves it padded beyond 12 MB, beside a seventh level that lacks a sticker.
    /// </summary>
    private void PublishALargeLevelAndAChangedOne()
    {
        // Each line has 100 characters: two of prefix, 97 of filling and the line break.
        // 12,600,000 / 100 gives 126,000 lines, and they add no sticker to the level.
        string padding = string.Concat(Enumerable.Repeat($"# {new string('x', 97)}\n", LargeLevelBytes / 100));
        (string Path, string Served)[] levels =
        [
            ($"levels/{CloudLevel + 1:00}-copy.level", level.Replace(SpareSticker, "")),
            ($"levels/{CloudLevel + 2:00}-copy.level", level + padding),
        ];
        // Guards the test itself: if the level no longer contained that exact line, Replace would
        // change nothing and both editions would be alike.
        Assert.NotEqual(level, levels[0].Served);

        // The edited levels are in the content folder only while they are published. Afterwards
        // the plain level is written back, so that the installed copies differ from the served
        // ones.
        foreach (var (path, served) in levels)
            content.Write(path, served);
        // The server has only its own edition of each file.
        Directory.Delete(published["files"], recursive: true);
        Publish();
        foreach (var (path, _) in levels)
            content.Write(path, level);
    }

    private static void Publish(string from, string to) => Sandbox.Run(() =>
    {
        // Entries takes no path, so the root has to point at the wanted folder before it is
        // called.
        ContentFiles.Root = from;
        ContentPublisher.Write(GameContent.Entries(), to);
    });
}
