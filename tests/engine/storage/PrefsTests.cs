/*
 * Checks how Prefs keeps values in prefs.json. A restart is played by running two sandboxes over
 * one folder, so the second can know the values just from the file. The other tests block a save
 * or plant a damaged file before the start.
 */
namespace Tuckaway.Tests;

public class PrefsTests
{
    [Fact]
    public void Values_keep_their_types_over_a_restart_in_a_file_that_only_its_owner_reads()
    {
        using var folder = new TempFolder();
        Sandbox.Empty(new Setup { Folder = folder }, _ =>
        {
            Prefs.SetInt("int", 3);
            Prefs.SetFloat("float", 3);
            Prefs.SetFloat("odd", float.NaN);
            Prefs.SetString("text", "2026-01-02T03:04:05Z");
        });

        Sandbox.Empty(new Setup { Folder = folder }, _ =>
        {
            Assert.Equal((3, 3f, float.NaN), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("odd")));
            Assert.Equal("2026-01-02T03:04:05Z", Prefs.GetString("text"));
            // Types are not converted: the whole number 3 stored as a float is still no int, so
            // each of these reads falls back to its default.
            Assert.Equal((7, 7f, "7"), (Prefs.GetInt("float", 7), Prefs.GetFloat("int", 7), Prefs.GetString("int", "7")));
        });
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["prefs.json"]));
    }

    [Fact]
    public void A_change_is_saved_within_a_second_and_a_refused_write_loses_nothing() => Sandbox.Empty(game =>
    {
        string file = Path.Combine(Device.DataPath, "prefs.json");
        Prefs.SetInt("first", 1);
        game.Wait(1);
        string saved = File.ReadAllText(file);
        Assert.Contains("first", saved);

        // A directory in the place of prefs.json.new makes the save fail, and the previous
        // prefs.json must stay as it was.
        var obstacle = Directory.CreateDirectory(file + ".new");
        Prefs.SetInt("second", 2);
        game.Wait(1);
        Assert.Equal(saved, File.ReadAllText(file));
        Assert.Contains(game.LogLines, line => line.Contains("could not be saved"));

        obstacle.Delete();
        // Nothing is set again here, so the refused change must still be pending for this save to
        // contain it.
        game.Away(1);
        Assert.Contains("second", File.ReadAllText(file));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"cut\": 1, \"sho")]
    [InlineData("{\"nested\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_start_goes_on(string damaged)
    {
        using var folder = new TempFolder();
        folder.Write("prefs.json", damaged);

        // In the second case "cut" is complete before the text breaks off, yet it is not salvaged.
        Sandbox.Empty(new Setup { Folder = folder }, _ => Assert.False(Prefs.Has("cut")));

        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json.damaged"]));
    }
}
