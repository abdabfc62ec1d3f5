/*
 * Covers what can stop the game before it starts: settings that cannot be used, remote keys that
 * are missing or too large, and a data folder that is taken or not writable. Each test works in a
 * temporary folder of its own and expects a `StartException` whose message tells the user what to
 * mend. `SettingsFile.Read` takes an optional file path and the data folder, where it looks for
 * the default name if the path is null.
 */
using Newtonsoft.Json;
using Tuckaway.Desktop;

namespace Tuckaway.Tests;

public class StartTests
{
    /// <summary>
    /// The last case is JSON cut off in the middle, which has no member to blame, so the message
    /// names the file instead.
    /// </summary>
    [Theory]
    [InlineData("""{"colour": ""}""", "\"colour\" is no setting")]
    [InlineData("""{"ads": {"max": {"fil": true}}}""", "\"ads.max.fil\" is no setting")]
    [InlineData("""{"ads": {"max": {"latencyMs": -1}}}""", "\"ads.max.latencyMs\" has a bad value")]
    [InlineData("""{"device": {"network": "secret"}}""", "\"device.network\" has a bad value")]
    [InlineData("""{"device": null}""", "\"device\" has a bad value")]
    [InlineData("""{"contentUrl": "secret"}""", "\"contentUrl\" has a bad value")]
    [InlineData("""{"eventLogUrl": "ftp://secret.example/log"}""", "\"eventLogUrl\" has a bad value")]
    [InlineData("""{"ingestUrl": "javascript:secret()"}""", "\"ingestUrl\" has a bad value")]
    [InlineData("""{"remoteConfig": "ftp://secret.example/keys.json"}""", "\"remoteConfig\" is neither")]
    [InlineData("""{"device": """, "settings.json")]
    public void Bad_settings_end_the_start_with_a_line_that_names_the_member_but_not_its_value(string text, string expected)
    {
        using var folder = new TempFolder();
        folder.Write(SettingsFile.DefaultName, text);

        string message = Assert.Throws<StartException>(() => SettingsFile.Read(null, folder.Path)).Message;

        Assert.Contains(expected, message);
        // The bad values contain this word, so finding it would mean that the message repeats what
        // the user typed.
        Assert.DoesNotContain("secret", message);
    }

    [Theory]
    [InlineData(true, "settings.json: It")]
    [InlineData(false, "\"remoteConfig\" names a file")]
    public void Settings_or_remote_keys_of_many_megabytes_end_the_start(bool isSettingsLarge, string expected)
    {
        using var folder = new TempFolder();
        // 5 << 20 is 5,242,880 characters, above the limit of 4 MB. It goes into one of the two
        // files while the other stays small, so each case meets one limit only.
        string padding = new('x', 5 << 20);
        string keys = folder.Write("keys.json", JsonConvert.SerializeObject(new { padding = isSettingsLarge ? "" : padding }));
        folder.Write(SettingsFile.DefaultName, JsonConvert.SerializeObject(
            new { remoteConfig = keys, consolePassword = isSettingsLarge ? padding : "" }));

        string message = Assert.Throws<StartException>(() => SettingsFile.Read(null, folder.Path)).Message;

        Assert.Contains(expected, message);
        Assert.Contains("larger than 4 MB", message);
    }

    [Theory]
    [InlineData("elsewhere/named.json")]
    [InlineData(null)]
    public void A_remote_keys_file_is_read_beside_the_settings_file_and_must_be_there(string? named)
    {
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        // Without a given name the settings lie in the data folder, so the keys are expected under
        // data/keys; otherwise under elsewhere/keys.
        string settingsName = named ?? Path.Combine("data", SettingsFile.DefaultName);
        string settings = folder.Write(settingsName, """{"remoteConfig": "keys/remote.json"}""");
        string keys = folder[Path.Combine(Path.GetDirectoryName(settingsName)!, "keys", "remote.json")];
        Settings Read() => SettingsFile.Read(named is null ? null : settings, data);

        // Runs before the keys are written, so the same settings fail first and pass once the file
        // exists.
        Assert.Contains($"{keys}, which is not there", Assert.Throws<StartException>(Read).Message);
        folder.Write(keys, "{}");
        Assert.Equal(keys, Read().RemoteConfig);
    }

    [Fact]
    public void An_empty_text_leaves_a_setting_at_its_default()
    {
        using var folder = new TempFolder();
        string file = folder.Write("named.json", """{"eventLogUrl": "", "device": {"network": "carrier"}}""");

        var settings = SettingsFile.Read(file, folder.Path);

        // The network differs from its default, which proves that the file was read and the empty
        // text alone was passed over.
        Assert.Equal((new Settings().EventLogUrl, NetworkKind.Carrier), (settings.EventLogUrl, settings.Device.Network));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TempFolder();
        using (new DataFolder(folder.Path))
            Assert.Contains("in use", Assert.Throws<StartException>(() => new DataFolder(folder.Path)).Message);
        // Opening the folder again shows that disposing the first holder released it.
        new DataFolder(folder.Path).Dispose();

        // A plain file in place of the folder cannot hold any data.
        string file = folder.Write("file", "");
        Assert.Contains("cannot be written", Assert.Throws<StartException>(() => new DataFolder(file)).Message);

        // The lock file opens, but no new file can be made beside it; the failed start lets go of the lock.
        var obstacle = Directory.CreateDirectory(folder["lock.new"]);
        Assert.Contains("cannot be written", Assert.Throws<StartException>(() => new DataFolder(folder.Path)).Message);
        obstacle.Delete();
        // Would fail with "in use" if the failed start above had kept its lock.
        new DataFolder(folder.Path).Dispose();
    }
}
