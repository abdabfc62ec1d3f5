using System.Diagnostics;
using Tuckaway.Game;
using Xunit.Abstractions;

namespace Tuckaway.Tests;

/// <summary>Kills a real process in the middle of random play. Each start checks what the last kill left.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int MostEventsBeforeKill = 60;
    private const int EventsInScript = 400;
    private const int WelcomeGold = 50;
    private const int FirstClearGold = 50;
    private const string PrintProgress = """
        print DataManager.Level
        print DataManager.Gold
        print DataManager.playerData.itemOwned.Count

        """;

    /// <summary>A room's offer of a special box, from a menu that has room 1 open.</summary>
    private const string BoxOnOffer = """
        set time_splash_scr 2
        set current_level_index 1
        ready
        tap "Rooms"
        wait 1
        ready
        tap UIDecorMenuPanel.uILevelDecors[0].btn
        until UIScreenDecor
        ready
        tap UIScreenDecor.wantmoreBtn
        until UIWantMorePopup
        ready

        """;

    private const string HintOnOffer = """
        set time_splash_scr 2
        ready
        tap UIScreenSicker.btnHint
        until UIBuyBoosterPopup
        ready

        """;

    private const string BuyBox = "tap UIVipBoxPanel.goldButton";
    private const string BuyHint = "tap UIBuyBoosterPopup.goldBtn";

    /// <summary>Nothing, a win (first or not, doubled or not), an ad break, a hint or a box.</summary>
    private static readonly int[] GoldOfOneSave = [0, 50, 100, 20, 40, 10, -200, -300];

    private readonly TempFolder folder = new();
    private readonly Random chance = new(1);

    public enum Purchase
    {
        Box,
        Hint,
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKilledGameStartsFromJustBeforeOrAfterItsLastSave()
    {
        Progress? last = null;
        int cutSaves = 0;
        for (int run = 1; run <= Trial.Size(usual: 2, full: 100) + 1; run++)
        {
            var start = DateTime.UtcNow;
            var seen = PlayUntilKilled(seed: run, duringSave: run % 2 == 1);
            if (last is not null)
                AssertAtMostOneSaveApart(last, seen[0]);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
            cutSaves += Directory.GetFiles(folder.Path, "*.new").Count(file => File.GetLastWriteTimeUtc(file) > start);
            last = seen[^1];
        }

        Sandbox.Play(new Setup { Folder = folder }, game => game.AssertHealthy());
        output.WriteLine($"{cutSaves} saves were cut short; the player reached {last}.");
    }

    [LinuxFact]
    public void AKillDuringASaveKeepsEveryStickerThatWasDone()
    {
        const int done = 4;
        using (var game = StartPlaytest(steps: null))
        {
            // The script comes a step at a time, so that the game waits between steps.
            game.StandardInput.AutoFlush = true;
            game.StandardInput.Write($"set time_splash_scr 2\nready\nplace {done}\nprint Level.idxProcess\n");
            Assert.Equal($"= {done}", ReadPrinted(game));
            KillWhileWriting(game, "player_data.gz", "place 1");
        }

        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            var level = LevelController.Instance.currentLevel!;
            Assert.Equal(done, level.idxProcess);
            Assert.Equal(level.idxProcess, level.Node.GetAllBelow<Item>().Count(item => item.isDone));
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
        });
    }

    [LinuxTheory]
    [InlineData(Purchase.Box, "player_data.gz")]
    [InlineData(Purchase.Box, "prefs.json")]
    [InlineData(Purchase.Hint, "player_data.gz")]
    [InlineData(Purchase.Hint, "prefs.json")]
    public void APurchaseKilledWhileItIsSavedIsWholeOrNotMade(Purchase purchase, string file)
    {
        var sale = Sale.Of(purchase);
        using (var game = StartPlaytest(steps: null))
        {
            GoToOffer(game, sale);
            KillWhileWriting(game, file, sale.Buy);
        }

        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            var kept = (DataManager.Gold, sale.Owned);
            var whole = (IEnumerable<(int, int)>)[(sale.Price, 0), (sale.Price, sale.Goods), (0, sale.Goods)];
            Assert.Contains(kept, whole);
        });
    }

    [Fact]
    public void AGameKilledOnTheWinPopupOfAFirstClearHasTheWinsGoldAtTheNextStart()
    {
        using (var game = StartPlaytest(steps: null))
        {
            game.StandardInput.AutoFlush = true;
            game.StandardInput.Write("set time_splash_scr 2\nready\nplace\nuntil UIWinPopup\nready\n" +
                "print DataManager.Gold\n");
            Assert.Equal($"= {WelcomeGold}", ReadPrinted(game));
            game.Kill();
            game.WaitForExit();
        }

        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            Assert.Equal((WelcomeGold + FirstClearGold, 1), (DataManager.Gold, DataManager.CurrentLevelIndex));
        });
    }

    [LinuxFact]
    public void AGameKilledBetweenRecordingAWinAndMovingOnGoesOnAtTheNextLevel()
    {
        const int firstLevelId = 1;
        const int firstLevelStickers = 12;
        using (var game = StartPlaytest(steps: null))
        {
            // With the popup's note of the gold already stored, the win's first write of the preferences is the
            // one that moves the player on, which comes after the record.
            game.StandardInput.AutoFlush = true;
            game.StandardInput.Write($"set time_splash_scr 2\nready\nplace {firstLevelStickers - 1}\n" +
                $"set win_gold_owed {FirstClearGold}\nset win_gold_owed_level {firstLevelId}\nwait 1\n" +
                "print pref win_gold_owed\n");
            Assert.Equal($"= {FirstClearGold}", ReadPrinted(game));
            KillWhileWriting(game, "prefs.json", "place 1\nuntil UIWinPopup");
        }

        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            Assert.True(DataManager.Instance.IsDoneMap(0), "The kill came before the win was recorded.");
            var progress = (DataManager.Gold, DataManager.CurrentLevelIndex, DataManager.Level);
            Assert.Equal((WelcomeGold + FirstClearGold, 1, 2), progress);
            Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
        });
    }

    /// <param name="comesBack">Whether the disk takes writes again before the kill.</param>
    [LinuxTheory]
    [InlineData(Purchase.Box, "player_data.gz", true)]
    [InlineData(Purchase.Box, "player_data.gz", false)]
    [InlineData(Purchase.Box, "prefs.json", true)]
    [InlineData(Purchase.Hint, "player_data.gz", true)]
    public void APurchaseMadeWhileTheDiskRefusedIsKeptAndPaidForOnceItTakesWritesAgain(
        Purchase purchase, string refused, bool comesBack)
    {
        var sale = Sale.Of(purchase);
        string obstacle = folder[refused + ".new"];
        using (var game = StartPlaytest(steps: null))
        {
            GoToOffer(game, sale);

            // A folder in the file's way stops even the superuser. It stays there long enough for the run's other
            // changes of the preferences to be refused too.
            Directory.CreateDirectory(obstacle);
            game.StandardInput.Write($"{sale.Buy}\ngone {sale.Popup}\nready\nwait 10\nprint DataManager.Gold\n");

            // Owed until the goods are stored, the price is no longer there to spend again.
            Assert.Equal("= 0", ReadPrinted(game));
            if (comesBack)
            {
                Directory.Delete(obstacle);

                // Time passes, and nothing changes.
                game.StandardInput.Write("wait 10\nprint DataManager.Gold\n");
                Assert.NotNull(ReadPrinted(game));
            }

            game.Kill();
            game.WaitForExit();
        }

        if (Directory.Exists(obstacle))
            Directory.Delete(obstacle);
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            var kept = comesBack ? (0, sale.Goods) : (sale.Price, 0);
            Assert.Equal(kept, (DataManager.Gold, sale.Owned));
        });
    }

    /// <summary>Takes a game that reads its steps from its input to the offer, with just its price in gold.</summary>
    private static void GoToOffer(Process game, Sale sale)
    {
        game.StandardInput.AutoFlush = true;
        game.StandardInput.Write($"set gift_coin_first 1\nset game_res_gold {sale.Price}\n{sale.OnOffer}wait 1\n" +
            "print DataManager.Gold\n");
        Assert.Equal($"= {sale.Price}", ReadPrinted(game));
    }

    /// <summary>Kills the game inside its next write of the file, after it has been sent the step.</summary>
    private void KillWhileWriting(Process game, string file, string step)
    {
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        using (var write = new FullPipe(folder[file + ".new"]))
        {
            game.StandardInput.Write(step + "\n");
            bool isWriting = SpinWait.SpinUntil(
                () => game.HasExited || write.IsOpenIn(game.Id), TimeSpan.FromMinutes(5));
            Assert.True(isWriting, $"The game neither wrote {file} nor ended.");
            Assert.False(game.HasExited, $"The game ended without writing {file}.");
            game.Kill();
            game.WaitForExit();
        }

        Assert.NotEqual(0, game.ExitCode);
    }

    private static string? ReadPrinted(Process game)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("= ", StringComparison.Ordinal))
                return line;
        }

        return null;
    }

    private static void AssertAtMostOneSaveApart(Progress seen, Progress restored)
    {
        Assert.InRange(restored.Level - seen.Level, 0, 1);
        Assert.InRange(restored.Items - seen.Items, 0, Game.GachaManager.BoxSize);
        Assert.Contains(restored.Gold - seen.Gold, GoldOfOneSave);
    }

    /// <summary>Returns the progress at the start and after each event.</summary>
    private List<Progress> PlayUntilKilled(int seed, bool duringSave)
    {
        using var game = StartPlaytest(seed);
        using var saves = new FileSystemWatcher(folder.Path, "*.new");
        saves.Changed += (_, _) => game.Kill();

        int killAfter = chance.Next(1, MostEventsBeforeKill) * Progress.Members;
        List<int> printed = [];
        while (game.StandardOutput.ReadLine() is { } line)
        {
            Assert.DoesNotContain("Exception", line);
            if (!line.StartsWith("= ", StringComparison.Ordinal))
                continue;

            printed.Add(int.Parse(line[2..]));
            if (printed.Count == killAfter && duringSave)
                saves.EnableRaisingEvents = true;
            else if (printed.Count == killAfter)
                game.Kill();
        }

        game.WaitForExit();
        Assert.Equal("", game.StandardError.ReadToEnd());
        return [.. printed.Chunk(Progress.Members).Where(values => values.Length == Progress.Members)
            .Select(values => new Progress(values[0], values[1], values[2]))];
    }

    private Process StartPlaytest(int seed)
    {
        string events = string.Concat(Enumerable.Repeat($"monkey 1\n{PrintProgress}", EventsInScript));
        return StartPlaytest($"set time_splash_scr 2\nuntil ScreenUI\n{PrintProgress}{events}", seed);
    }

    /// <summary>Without steps, they are read from the process's standard input.</summary>
    private Process StartPlaytest(string? steps, int seed = 1)
    {
        string[] arguments = [typeof(Driver).Assembly.Location, "--data", folder.Path, "--seed", $"{seed}"];
        if (steps is not null)
            arguments = [.. arguments, folder.Write("script", steps)];

        return Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = steps is null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    /// <param name="Goods">How many of its goods a purchase gives.</param>
    /// <param name="OnOffer">The steps to the offer.</param>
    /// <param name="Buy">The step that buys.</param>
    /// <param name="Popup">The popup that goes once the goods are bought.</param>
    private sealed record Sale(Purchase Purchase, int Price, int Goods, string OnOffer, string Buy, string Popup)
    {
        /// <summary>The purchase's goods that the player owns.</summary>
        public int Owned => Purchase == Purchase.Box ? BoxTests.Owned : DataManager.Instance.Booster.quantity;

        public static Sale Of(Purchase purchase) => purchase == Purchase.Box
            ? new(purchase, 300, Game.GachaManager.BoxSize, BoxOnOffer, BuyBox, "UIWantMorePopup")
            : new(purchase, 200, 1, HintOnOffer, BuyHint, "UIBuyBoosterPopup");
    }

    private sealed record Progress(int Level, int Gold, int Items)
    {
        public const int Members = 3;
    }
}
