using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Tuckaway.StandIns;

namespace Tuckaway.Desktop;

public static class SettingsFile
{
    public const string DefaultName = "settings.json";

    private const int LargestMegabytes = 4;

    /// <summary>Links, which the browser opens, may take other forms than the services' http(s) addresses.</summary>
    private static readonly string[] Links = ["fanGroupUrl", "socialPageUrl"];

    /// <summary>The named file, else the one in the data folder, else the defaults.</summary>
    /// <exception cref="StartException">The file is unreadable, or has an unknown member or a bad value.</exception>
    public static Settings Read(string? namedPath, string dataPath)
    {
        string path = namedPath ?? Path.Combine(dataPath, DefaultName);
        if (namedPath is null && !File.Exists(path))
            return new Settings();

        try
        {
            return CheckRemoteConfig(Parse(SmallFile.ReadAllText(path, LargestMegabytes)), FolderOf(path));
        }
        catch (Exception failure) when (
            failure is JsonException or InvalidDataException || AtomicFile.IsStorageFailure(failure))
        {
            throw new StartException($"Cannot use the settings in {path}: {failure.Message}");
        }
    }

    private static Settings Parse(string text)
    {
        var json = JObject.Parse(text);
        foreach (var value in json.Descendants().OfType<JValue>().Where(value => !IsSound(value)))
            throw new JsonException($"\"{value.Path}\" has a bad value.");
        Bind(json);

        // An empty text means "unset", once its member is known to exist.
        foreach (var member in json.Descendants().OfType<JProperty>().Where(IsEmptyText).ToList())
            member.Remove();
        return Bind(json);
    }

    // The serializer's own messages quote the value, which may be a secret.
    private static Settings Bind(JObject json)
    {
        var serializer = new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error };
        serializer.Converters.Add(new StringEnumConverter { AllowIntegerValues = false });
        ErrorContext? first = null;
        serializer.Error += (_, failure) =>
        {
            first ??= failure.ErrorContext;
            failure.ErrorContext.Handled = true;
        };
        var settings = json.ToObject<Settings>(serializer)!;
        if (first is null)
            return settings;

        bool isUnknown = first.Error.Message.StartsWith("Could not find member", StringComparison.Ordinal);
        throw new JsonException($"\"{first.Path}\" {(isUnknown ? "is no setting" : "has a bad value")}.");
    }

    // The file is read at every fetch, long after the start; one that cannot be read then makes only a failed fetch.
    private static Settings CheckRemoteConfig(Settings settings, string settingsFolder)
    {
        string source = settings.RemoteConfig;
        if (Uri.TryCreate(source, UriKind.Absolute, out var address) && !address.IsFile &&
            !RemoteConfigStandIn.IsAddress(source))
        {
            throw new JsonException("\"remoteConfig\" is neither an http(s) address nor a file.");
        }

        if (source == "" || RemoteConfigStandIn.IsAddress(source))
            return settings;

        // A settings file names its files as they lie beside it, wherever the game is started from.
        string file = Path.GetFullPath(source, settingsFolder);
        if (!File.Exists(file))
            throw new JsonException($"\"remoteConfig\" names {file}, which is not there.");

        var named = settings with { RemoteConfig = file };
        try
        {
            SmallFile.ReadAllText(file, RemoteConfigStandIn.LargestFileMegabytes);
            return named;
        }
        catch (InvalidDataException)
        {
            throw new JsonException(
                $"\"remoteConfig\" names a file larger than {RemoteConfigStandIn.LargestFileMegabytes} MB.");
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            return named;
        }
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static bool IsEmptyText(JProperty member) => member.Value is JValue { Value: "" };

    private static bool IsSound(JValue value) => value.Value switch
    {
        null => false,
        "" => true,
        var link when Links.Contains(value.Path, StringComparer.OrdinalIgnoreCase) =>
            Uri.TryCreate(link as string, UriKind.Absolute, out var address) && !address.IsFile,
        var url when value.Path.EndsWith("Url", StringComparison.OrdinalIgnoreCase) =>
            Uri.TryCreate(url as string, UriKind.Absolute, out var address) && address.Scheme is "http" or "https",
        var country when value.Path is "device.country" => country is string { Length: 2 },
        _ => true,
    };
}
