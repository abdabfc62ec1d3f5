/*
 * Damages, blocks or hides the game's stored files between and during runs, and checks that play
 * goes on, or stops with a clear message, without losing what was saved. The runs of a test share
 * one temporary folder, so what one run stores is what the next one reads. PlayALittle fills that
 * folder, a test then spoils bytes or puts obstacles in the way, and Play runs the game again and
 * returns its log lines for the assertions. Obstacles are folders or self-links rather than
 * permissions, so the tests also work for the superuser.
 */
using Newtonsoft.Json;
using Tuckaway.Desktop;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public sealed class DamagedStorageTests : IDisposable
{
    /// <summary>
    /// For these files a damaged copy must be set aside and named in the log. The other files the
    /// tests spoil are held to less.
    /// </summary>
    private static readonly string[] Documents =
        ["prefs.json", "player_data.gz", "day_check_sqmv.gz", "xconfigwindowdatax.gz"];

    private readonly TempFolder folder = new();
    /// <summary>
    /// Answers every request with status 500, so no event sent during these tests is accepted.
    /// </summary>
    private readonly LoopbackServer failingEventLog = new(_ => new WebResponse(500, ""));

    public enum Damage
    {
        Empty,
        CutShort,
        Noise,
    }

    /// <summary>
    /// Built anew at each use but over the same folder, which is what lets a second Play find the
    /// first one's files.
    /// </summary>
    private Setup Setup => new()
    {
        Folder = folder,
        Settings = JsonConvert.SerializeObject(new { eventLogUrl = failingEventLog.Url }),
    };

    public void Dispose()
    {
        failingEventLog.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Noise)]
    public void DamagedFilesAreNamedInTheLogAndKeptAndTheGameStarts(Damage damage)
    {
        PlayALittle();
        string[] all = [.. Documents, "log.dat", "journal.jsonl", "lock"];
        // The first choice spoils all seven files together. A full trial adds seven more that
        // spoil one file each, while a usual run adds none.
        string[][] choices = [all, .. all.Take(Trial.Size(usual: 0, full: all.Length)).Select(file => new[] { file })];
        var sound = all.ToDictionary(file => file, file => File.ReadAllBytes(folder[file]));

        foreach (string[] files in choices)
        {
            var damaged = files.ToDictionary(file => file, file => Spoil(sound[file], damage));
            // Every file is written back, the sound ones too, so that changes made by the previous
            // choice's run don't carry over into this one.
            foreach (string file in all)
                File.WriteAllBytes(folder[file], damaged.GetValueOrDefault(file, sound[file]));

            var log = Play(game => game.AssertHealthy());

            foreach (string file in files.Intersect(Documents))
            {
                Assert.Contains(log, line => line.StartsWith($"{file} is damaged"));
                // The copy is looked up by its bytes, not its exact name, since the name after
                // ".damaged" may vary.
                var kept = Directory.GetFiles(folder.Path, $"{file}.damaged*").Select(File.ReadAllBytes);
                Assert.Contains(damaged[file], kept);
            }

            if (damage == Damage.Noise && files.Contains("log.dat"))
                Assert.Contains(log, line => line.StartsWith("log.dat"));
        }
    }

    [Fact]
    public void OnADiskThatRefusesWritesPlayGoesOnAndTheLastSaveStays()
    {
        PlayALittle();
        string[] files = [.. Documents, "log.dat"];
        var before = Array.ConvertAll(files, file => File.ReadAllBytes(folder[file]));

        // A folder in a file's way stops even the superuser.
        File.Delete(folder["journal.jsonl"]);
        // Saves go to a ".new" file first, so that is the name to block. The journal is blocked
        // under its own name, and its file had to be deleted because CreateDirectory throws where
        // a file exists.
        foreach (string obstacle in files.Select(file => file + ".new").Append("journal.jsonl"))
            Directory.CreateDirectory(folder[obstacle]);
        var log = Play(game =>
        {
            game.Place();
            game.Monkey(Trial.Size(usual: 30, full: 2000));
            game.AssertHealthy();
        });

        // Compares the contents byte by byte: a refused save must leave the previous one whole,
        // not truncated.
        Assert.Equal(before, Array.ConvertAll(files, file => File.ReadAllBytes(folder[file])));
        foreach (string complaint in (string[])["Cannot save player_data", "The preferences could not", "The journal"])
            Assert.Contains(log, line => line.StartsWith(complaint));
    }

    [LinuxFact]
    public void AFileThatCannotBeOpenedEndsTheStartWithALineThatNamesItAndIsLeftAsItIs()
    {
        PlayALittle();
        foreach (string file in (string[])[.. Documents, "log.dat"])
        {
            string kept = MakeUnopenable(folder[file]);
            string path = folder.Path;
            // The failure is turned into text inside the sandbox, so the assertions can check its
            // type and message together. A start that succeeds gives "started" and fails the first
            // of them.
            string outcome = Sandbox.Run(() =>
            {
                try
                {
                    new App(new GameOptions { DataPath = path }, TimeProvider.System).Dispose();
                    return "started";
                }
                catch (Exception failure)
                {
                    return $"{failure.GetType().Name}: {failure.Message}";
                }
            });

            Assert.StartsWith($"StartException: {folder[file]} cannot be read", outcome);
            Assert.DoesNotContain('\n', outcome);
            AssertLeftAsItIs(file);
            // The link still holds the name, so the move has to overwrite it. This leaves a sound
            // folder for the next file in the loop.
            File.Move(kept, folder[file], overwrite: true);
        }
    }

    [LinuxFact]
    public void ASaveThatCannotBeOpenedDuringPlayIsNeitherSetAsideNorSavedOver()
    {
        PlayALittle();
        string path = folder["player_data.gz"];
        var log = Play(game =>
        {
            // The start has read it; now another program holds it.
            MakeUnopenable(path);
            game.Place();
        });

        Assert.Contains(log, line => line.StartsWith($"{path} cannot be read"));
        AssertLeftAsItIs("player_data.gz");
    }

    /// <summary>Puts a link to itself in the file's place, which not even the superuser can open.</summary>
    /// <returns>Where the file is kept meanwhile.</returns>
    private static string MakeUnopenable(string path)
    {
        string kept = path + ".kept";
        File.Move(path, kept);
        // The target is the file's own name, relative to its folder, so resolving it never ends
        // and opening fails. AssertLeftAsItIs recognises the link by that same target.
        File.CreateSymbolicLink(path, Path.GetFileName(path));
        return kept;
    }

    private void AssertLeftAsItIs(string file)
    {
        // A save over the link would leave an ordinary file, whose LinkTarget is null.
        Assert.Equal(file, new FileInfo(folder[file]).LinkTarget);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
    }

    [Theory]
    [InlineData("player_data.gz")]
    [InlineData("prefs.json")]
    public void WhenASaveIsRefusedNoBoxIsHalfBoughtAndThePlayerIsToldOnce(string refused)
    {
        const int price = 300;
        Play(game =>
        {
            game.StartAt(levelIndex: 1);
            // Brings the gold to exactly one box's price: a player with 50 receives 250. A
            // completed purchase therefore leaves 0.
            DataManager.Instance.AddCoin(price - DataManager.Gold, "");
            LevelController.Instance.LoadLevelDecor(DataManager.Instance.levelDecorSO.decorList[0]);
            game.Ready();
            var offer = game.Open<UIWantMorePopup>().vipBoxPanel;
            // Blocked only once the offer is open, so that the saves made on the way there succeed
            // and the purchase is the first to be refused.
            Directory.CreateDirectory(folder[refused + ".new"]);

            game.Tap(offer.goldButton);
            var notice = Scenes.Find<UISaveNotice>()!;
            game.Until(() => notice.card.IsLive, seconds: 1);
            game.Gone<UIWantMorePopup>();
            game.Ready();
            // The box is handed over in memory even though its save was refused.
            Assert.Equal(GachaManager.BoxSize, game.Until<UIScreenDecor>().Node.GetAllBelow<UIItemDecor>().Count);

            // Once the notice has gone, another refused save must not bring it back during the
            // next 60 frames.
            game.Until(() => !notice.card.IsLive);
            DataManager.Instance.SaveData();
            for (int frame = 0; frame < 60; frame++, game.Step())
                Assert.False(notice.card.IsLive);
        });

        Directory.Delete(folder[refused + ".new"]);
        Play(game =>
        {
            game.Ready();
            var kept = (DataManager.Gold, BoxTests.Owned);
            const int all = GachaManager.BoxSize;
            // The player may keep the gold, the goods or both. What must not occur is a price paid
            // for nothing, (0, 0), or a box of which only some items were stored.
            Assert.Contains(kept, (IEnumerable<(int, int)>)[(price, 0), (price, all), (0, all)]);
        });
    }

    /// <summary>
    /// A cut keeps the first half, rounded down, so 101 bytes become 50. Noise is 4096 bytes from a
    /// fixed seed and is the same on every call, whatever the file held.
    /// </summary>
    private static byte[] Spoil(byte[] bytes, Damage damage) => damage switch
    {
        Damage.Empty => [],
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        _ => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 4096),
    };

    /// <summary>
    /// Leaves sound files behind for the tests to read, move or spoil; those calls throw if a file
    /// is missing. The window configuration is saved explicitly rather than left to play.
    /// </summary>
    private void PlayALittle() => Play(game =>
    {
        game.Place(2);
        SaveSystem.SaveFile(DevMode.UIConfigWindow.File, """{"configElements":[]}""");
    });

    private List<string> Play(Action<Driver> body)
    {
        List<string> log = [];
        Sandbox.Play(Setup, game =>
        {
            body(game);
            // Copied after the body has run, while the game still exists. If the body throws, no
            // log is returned.
            log.AddRange(game.LogLines);
        });
        return log;
    }
}
