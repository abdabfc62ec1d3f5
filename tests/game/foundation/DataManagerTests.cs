/*
 * Checks what player progress looks like on disk and how a game starts from it. Progress lives in
 * two places, the packed record in player_data.gz and the preferences in prefs.json, and the tests
 * damage, delete or prepare either one. Most play two runs on the same folder: the first writes a
 * state, the second shows what is made of it.
 */
using Inventory;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public sealed class DataManagerTests : IDisposable
{
    private const string SaveFile = "player_data.gz";

    private readonly TempFolder folder = new();

    /// <summary>
    /// A new setup for each run but the same folder, which is what lets one run find the progress
    /// of another.
    /// </summary>
    private Setup SameFolder => new() { Folder = folder };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheRecordIsStoredInItsFormatAndTheWelcomeGoldComesOnce()
    {
        Sandbox.Play(SameFolder, game =>
        {
            game.Ready();
            Assert.Equal(50, DataManager.Gold);
            DataManager.Instance.ModifyItemData(new ItemData(0, ItemType.Booster, 2));
            // Replaces the quantity and does not add to it: the record ends with 5, not 7.
            DataManager.Instance.ModifyItemData(new ItemData(0, ItemType.Booster, 5));
            // Takes an index, while SaveLevel takes an id, which is one higher. Both calls
            // therefore reach the record with id 2.
            DataManager.Instance.SetDoneMap(1);
            DataManager.Instance.SaveLevel(2, ["4", "7"]);
        });

        Assert.Equal(
            """{"prefData":"null","itemOwned":[{"id":0,"itemType":1,"quantity":5}],"levelData":[""" +
            """{"id":1,"isFinished":false,"isDone":false,"itemDones":[]},""" +
            """{"id":2,"isFinished":true,"isDone":true,"itemDones":["4","7"]}]}""",
            SaveSystem.Decompress(File.ReadAllBytes(folder[SaveFile])));

        Sandbox.Play(SameFolder, game =>
        {
            game.Ready();
            var data = DataManager.Instance;
            // Still 50: a second start on the same save does not grant the welcome gold again.
            Assert.Equal((50, 5), (DataManager.Gold, data.Booster.quantity));
            Assert.Equal(["4", "7"], data.GetItemDoneMap(2));

            // Clearing forgets the placed stickers and the finished state, but the level still
            // counts as won.
            data.ClearDataMap(2);
            Assert.True(data.GetDataMap(2) is { isDone: true, isFinished: false, itemDones: [] });
        });
    }

    [Fact]
    public void WhatIsOnTheDiskInTheMiddleOfPlayHoldsEveryStickerAndTheGold()
    {
        string copy = folder.Path;
        // This run has a folder of its own, so the next one sees only the two files copied in the
        // middle of play.
        Sandbox.Play(game =>
        {
            game.Ready();
            game.Place(4);
            DataManager.Instance.AddCoin(7, "test");

            // The files as a killed process would leave them, with no frame or shutdown to catch up in.
            foreach (string name in (string[])[SaveFile, "prefs.json"])
                File.Copy(Path.Combine(Device.DataPath, name), Path.Combine(copy, name));
        });

        Sandbox.Play(SameFolder, game =>
        {
            game.Ready();
            // The gold is the 50 of the welcome plus the 7 added just before the copy.
            Assert.Equal((4, 57), (game.PlacedStickers, DataManager.Gold));
            game.AssertPlayable();
        });
    }

    [Theory]
    [InlineData("no gzip", false)]
    [InlineData("""{"levelData":[{"id":1,"itemDo""", true)]
    [InlineData("""{"levelData":7}""", true)]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh(string text, bool isCompressed)
    {
        folder.Write(SaveFile, text);
        if (isCompressed)
            File.WriteAllBytes(folder[SaveFile], SaveSystem.Compress(text));
        // Taken before the run, since the fresh start may write a new save under the same name.
        byte[] damaged = File.ReadAllBytes(folder[SaveFile]);

        Sandbox.Play(SameFolder, game => game.AssertPlayable());

        Assert.Equal(damaged, File.ReadAllBytes(folder[SaveFile + ".damaged"]));
    }

    [Fact]
    public void NullsInASaveCountAsEmpty()
    {
        // Each place that can hold a list or a record is null once, including a whole level entry.
        // The sound entry with id 1 must still be read, and it answers for index 0.
        File.WriteAllBytes(folder[SaveFile], SaveSystem.Compress(
            """{"prefData":null,"itemOwned":null,"levelData":[null,{"id":1,"isDone":true,"itemDones":null}]}"""));

        // A player who has gone on to the second level and come back to the first, which is played.
        folder.Write("prefs.json", """{"game_res_lv_adventure":2}""");

        Sandbox.Play(SameFolder, game =>
        {
            game.AssertPlayable();
            Assert.Equal((true, 0), (DataManager.Instance.IsDoneMap(0), DataManager.Instance.Booster.quantity));
        });
    }

    [Fact]
    public void ASaveThatFailsIsLoggedAndPlayGoesOn()
    {
        // A folder occupies the name that a save is first written to, so each attempt to save
        // fails.
        Directory.CreateDirectory(folder[SaveFile + ".new"]);

        Sandbox.Play(SameFolder, game =>
        {
            game.AssertPlayable();
            // A second level is played after the first to show that the failure does not stop the
            // game from going on.
            game.AssertPlayable();
            Assert.Contains(game.LogLines, line => line.StartsWith("Cannot save player_data"));
        });
    }

    /// <param name="won">How many levels, from the first, are recorded as won.</param>
    [Theory]
    [InlineData(1, 2, 2, 2)]
    [InlineData(0, 3, 2, 0)]
    [InlineData(1, 3, 2, 1)]
    public void AtTheStartAWonFurthestLevelLeadsOnAndAWonLevelChosenAgainStays(
        int current, int reached, int won, int expected)
    {
        Sandbox.Play(SameFolder, game =>
        {
            game.Ready();
            for (int index = 0; index < won; index++)
                DataManager.Instance.SetDoneMap(index);
            (DataManager.CurrentLevelIndex, DataManager.Level) = (current, reached);
        });

        // In the first row index 1 is both won and the furthest reached, so the start moves to
        // index 2 and Level rises from 2 to 3. In the other rows Level 3 means that index 2 is the
        // furthest, so the won level chosen again stays selected.
        Sandbox.Play(SameFolder, game =>
        {
            game.Ready();
            Assert.Equal((expected, Math.Max(reached, expected + 1)), (DataManager.CurrentLevelIndex, DataManager.Level));
        });
    }

    /// <param name="won">The indexes of the levels recorded as won.</param>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 3)]
    [InlineData(new[] { 0, 2 }, 1)]
    public void WithThePreferencesLostTheStartGoesOnAtOnceToTheFirstLevelNotWon(int[] won, int expected)
    {
        Sandbox.Play(SameFolder, game =>
        {
            game.Ready();
            Array.ForEach(won, DataManager.Instance.SetDoneMap);
        });
        // Leaves only the record of wins to start from. Wins at 0, 1 and 2 lead to index 3, while
        // wins at 0 and 2 lead back to the gap at 1.
        File.Delete(folder["prefs.json"]);

        // The second start must give the same level as the first, not move one further.
        for (int start = 1; start <= 2; start++)
        {
            Sandbox.Play(SameFolder, game =>
            {
                game.Ready();
                Assert.Equal(expected, DataManager.CurrentLevelIndex);
            });
        }
    }

    [Fact]
    public void OnlyALevelOfTheCatalogueCanBeSelectedAndTheFurthestIsRemembered() => Sandbox.Play(game =>
    {
        game.Ready();
        // Index 2 raises Level to 3 and index 1 leaves it there. The last two lie just outside the
        // catalogue on either side and change nothing.
        foreach (int index in (int[])[2, 1, -1, DataManager.Instance.GetLevelCount()])
            DataManager.Instance.SetCurrentLevelIndex(index);

        Assert.Equal((1, 3), (DataManager.CurrentLevelIndex, DataManager.Level));
    });
}
