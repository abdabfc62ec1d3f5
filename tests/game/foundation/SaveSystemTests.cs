/*
 * Checks that saved texts survive compression and disk unchanged, and that damaged data raises an
 * error and does not pass for a text. The asynchronous calls are awaited by stepping the game
 * until their tasks end.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class SaveSystemTests
{
    [Fact]
    public void TextsComeBackExactlyAndReplaceWhatWasThere() => Sandbox.Empty(game =>
    {
        // A missing file reads as an empty text, and reading must not create it.
        Assert.Equal("", SaveSystem.LoadFile("notes.json"));
        Assert.False(File.Exists(SaveSystem.GetSavePath("notes.json")));

        // The longest text goes first, so leftovers of it would show in the shorter ones.
        foreach (string text in (string[])[new('x', 100_000), "Tiếng Việt, ไทย 🐈", ""])
        {
            SaveSystem.SaveFile("notes.json", text);
            Assert.Equal(text, SaveSystem.LoadFile("notes.json"));
        }

        Assert.True(File.Exists(Path.Combine(Device.DataPath, "notes.json.gz")));
    });

    [Fact]
    public void AStreamCutAnywhereIsRefused()
    {
        byte[] whole = SaveSystem.Compress(string.Join(',', Enumerable.Range(0, 200)));
        // Tries each proper prefix, from no bytes to all but the last.
        for (int length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveSystem.Decompress(whole[..length]));
    }

    [Fact]
    public void TheAsynchronousPairDeliversTextsAndErrors() => Sandbox.Empty(game =>
    {
        var saving = SaveSystem.SaveFileAsync("notes", "kept");
        game.Until(() => saving.IsCompletedSuccessfully);
        var loading = SaveSystem.LoadFileAsync("notes");
        game.Until(() => loading is { IsCompletedSuccessfully: true, Result: "kept" });

        // Plain text put straight at the save path cannot be decompressed, so the task must fault.
        File.WriteAllText(SaveSystem.GetSavePath("notes"), "not compressed at all");
        var failing = SaveSystem.LoadFileAsync("notes");
        game.Until(() => failing.IsFaulted);
    });
}
